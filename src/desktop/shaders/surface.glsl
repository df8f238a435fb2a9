uniform vec4 uMaterial[4];
#define TINT uMaterial[0]
#define CAMOUFLAGE uMaterial[1]
#define PICTURE_PLACE uMaterial[2]
#define GLOW uMaterial[3].x
#define RAMP uMaterial[3].y
#define WEATHERING uMaterial[3].z
#define COVERS uMaterial[3].w

#if defined(TEXTURED) || defined(WATER) || defined(CAMOUFLAGED)
#define HAS_UV
between vec2 uv;
#endif
between vec3 place, facing;
between vec4 colour;
#if defined(SHADOWED) && !defined(TWO_SIDED)
// Where the sun sees this point, lifted off the surface so that it does not shade itself. The sun's view has no perspective,
// so it is as exact worked out at the corners as at each pixel.
between vec3 sunAt;
#endif

#ifdef VERTEX
// The scenery's depth is laid down first by the shadow shader, which works it out in the same way.
invariant gl_Position;
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec4 aNormalAndBone;
layout(location = 2) in vec4 aColour;
layout(location = 3) in vec2 aUv;

// Three rows for each bone of a figure, or for each copy of a rigid mesh.
uniform vec4 uRows[192];

void main()
{
    place = aPosition;
    facing = aNormalAndBone.xyz;
#ifdef PLACED
    int row = (int(aNormalAndBone.w) + gl_InstanceID) * 3;
    mat3x4 toWorld = mat3x4(uRows[row], uRows[row + 1], uRows[row + 2]);
    place = vec4(place, 1.0) * toWorld;
    facing = vec4(facing, 0.0) * toWorld;
#endif
#if defined(LIT) && !defined(BLENDED)
    colour = vec4(aColour.rgb * (abs(aColour.a - 0.5) < 0.125 ? TINT.rgb : vec3(1.0)), aColour.a);
#elif defined(LIT)
    colour = vec4(aColour.rgb * TINT.rgb, aColour.a);
#else
    colour = aColour * TINT;
#endif
#ifdef CAMOUFLAGED
    uv = vec2(aPosition.x + aPosition.z * 0.9, aPosition.y + aPosition.z * 0.4 - aPosition.x * 0.3) * 0.9;
#elif defined(HAS_UV)
    uv = aUv * PICTURE_PLACE.xy + PICTURE_PLACE.zw;
#endif
#if defined(SHADOWED) && !defined(TWO_SIDED)
    sunAt = (toSunView * vec4(place + normalize(facing) * 0.07, 1.0)).xyz;
#endif
    gl_Position = viewProjection * vec4(place, 1.0);
}

#else
uniform sampler2DShadow uSceneryShadow, uMoverShadow, uCoarseShadow;
#ifdef COARSE_SHADOWS
#define SCENERY_SHADOW uCoarseShadow
#else
#define SCENERY_SHADOW uSceneryShadow
#endif
#ifdef FADED
// x: the share of pixels kept, which are picked by an ordered pattern of 4 by 4.
uniform vec4 uOpacity;
const float pattern[16] = float[](0.0, 8.0, 2.0, 10.0, 12.0, 4.0, 14.0, 6.0, 3.0, 11.0, 1.0, 9.0, 15.0, 7.0, 13.0, 5.0);
#endif
uniform int uLampCount;
uniform vec4 uLamps[16];

float sunShare(sampler2DShadow map, vec3 at, float texel)
{
#ifdef SOFT_SHADOWS
    vec3 along = vec3(0.8, 0.35, 0.0) * texel, across = vec3(-0.35, 0.8, 0.0) * texel;
    float share = 0.25 * (texture(map, at + along) + texture(map, at - along) + texture(map, at + across) + texture(map, at - across));
#else
    float share = texture(map, at);
#endif
    vec2 fromCentre = abs(at.xy - 0.5);
    return max(share, clamp(max(fromCentre.x, fromCentre.y) * 25.0 - 11.5, 0.0, 1.0));
}

float sunShare(vec3 normal)
{
#if defined(SHADOWED) && defined(TWO_SIDED)
    vec3 at = (toSunView * vec4(place + normal * 0.07, 1.0)).xyz;
#elif defined(SHADOWED)
    vec3 at = sunAt;
#endif
#ifdef SHADOWED
    float share = sunShare(SCENERY_SHADOW, at * sceneryShadowScale.xyz + sceneryShadowOffset.xyz, sceneryShadowScale.w);
#ifdef NEAR
    share = min(share, sunShare(uMoverShadow, at * moverShadowScale.xyz + moverShadowOffset.xyz, moverShadowScale.w));
#endif
    return share;
#else
    return 1.0;
#endif
}

vec3 lampLight(vec3 normal)
{
    vec3 sum = vec3(0.0);
#ifdef LAMPLIT
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 toLamp = uLamps[i * 2].xyz - place;
        float squared = dot(toLamp, toLamp) + 0.01;
        float reach = max(1.0 - squared * uLamps[i * 2].w, 0.0);
        sum += uLamps[i * 2 + 1].rgb * (reach * reach * reach * max(dot(normal, toLamp) * inversesqrt(squared) * 0.8 + 0.2, 0.0));
    }
#endif
    return sum;
}

float highlight(float alignment, float tightness)
{
    return alignment / (tightness - tightness * alignment + alignment);
}

#if defined(LIT)
vec3 surfaceColour(vec3 normal, float range)
{
    vec3 base = colour.rgb;
#ifdef CAMOUFLAGED
    float blotch = smoothstep(0.5, 0.53, texture(uFlatNoise, uv).r) * CAMOUFLAGE.a;
    base = mix(base, CAMOUFLAGE.rgb, abs(colour.a - 0.5) < 0.125 ? blotch : 0.0);
#elif defined(TEXTURED)
    base *= texture(uPicture, uv).rgb;
#endif
#ifdef WEATHERED
    vec3 lean = abs(normal);
    vec2 across = lean.y > 0.6 ? place.xz : vec2(lean.x > lean.z ? place.z : place.x, place.y * 0.55);
    vec2 grain = texture(uFlatNoise, across * 0.11).rb - 0.5;
    grain *= clamp(vec2(2.0, 1.3) - range * vec2(0.056, 0.04), 0.0, 1.0);
    base *= 1.0 + WEATHERING * (grain.x * 0.3 + grain.y * 0.26);
#endif
    return base;
}

vec4 shade(vec3 normal, vec3 view, float range)
{
    vec3 base = surfaceColour(normal, range), albedo = base * base;
    float sunward = dot(normal, toSun.xyz);
    vec3 sun = sunLight.rgb * (max(sunward, 0.0) * sunShare(normal));
    // Faces in the shade still differ a little by where they look, or a wall would lose its corners.
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.16 * sunward + 0.08 * normal.x);
    vec3 light = albedo * (sun + ambient + lampLight(normal));
#ifdef POLISHED
    float metal = abs(colour.a - 0.75) < 0.125 ? 1.0 : abs(colour.a - 0.5) < 0.125 ? 0.3 : 0.06;
    float glancing = 1.0 - abs(dot(normal, view));
    glancing *= glancing * glancing;
    float mirrored = view.y - 2.0 * dot(view, normal) * normal.y;
    light += sun * (albedo + 0.12) * (1.5 * metal * highlight(max(dot(normal, normalize(toSun.xyz - view)), 0.0), 60.0));
    light += skyLight.rgb * (albedo + 0.06) * (metal * 0.5 * smoothstep(-0.1, 0.5, mirrored));
#ifdef PLACED
    light += (skyLight.rgb + 0.12) * (albedo + 0.1) * glancing;
#endif
#endif
    return colour.a < 0.25 ? vec4(base * (0.8 + 0.25 * GLOW), 0.7 * GLOW) : vec4(develop(light), 0.0);
}

#elif defined(WATER)
vec3 lampGlints(vec3 mirrored)
{
    vec3 sum = vec3(0.0);
#ifdef LAMPLIT
    for (int i = 0; i < uLampCount; i++)
    {
        vec3 toLamp = uLamps[i * 2].xyz - place;
        float squared = dot(toLamp, toLamp) + 0.01, reach = max(1.0 - squared * uLamps[i * 2].w, 0.0);
        sum += uLamps[i * 2 + 1].rgb * (reach * highlight(max(dot(mirrored, toLamp) * inversesqrt(squared), 0.0), 120.0));
    }
#endif
    return sum * 0.5;
}

vec4 shade(vec3 normal, vec3 view, float range)
{
    vec3 swell = texture(uNoise, place.xz * 0.021 + eye.w * vec2(0.008, 0.005)).rgb - 0.5;
    vec3 ripple = texture(uNoise, place.zx * vec2(0.11, 0.07) - eye.w * vec2(0.021, 0.012) + swell.rg * 0.08).rgb - 0.5;
    normal = normalize(vec3(swell.r + ripple.g, 3.2, swell.g + ripple.r));
    vec3 mirrored = reflect(view, normal);
    float glancing = 1.0 - max(-dot(normal, view), 0.0), sun = sunShare(normal);
    vec3 lamps = lampLight(normal);
    vec3 light = skyLight.rgb + sunLight.rgb * (max(dot(normal, toSun.xyz), 0.0) * sun) + lamps;
    vec3 shown = mix(develop(colour.rgb * colour.rgb * light), skyColour(mirrored), 0.06 + 0.7 * glancing * glancing * glancing * glancing);
    float glint = highlight(max(dot(mirrored, toSun.xyz), 0.0), 400.0) * sun * toSun.w;
    float foam = smoothstep(0.55, 0.7, uv.x + ripple.r * 0.9 + 0.1 * sin(eye.w * 1.3 + uv.x * 9.0)) * min(uv.x * 3.0, 1.0);
    shown += sunGlare.rgb * glint + lampGlints(mirrored);
    return vec4(mix(shown, develop(light * 0.85), foam * 0.8), glint * 0.6);
}
#endif

void main()
{
#ifdef FADED
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    if (uOpacity.x * 16.0 <= pattern[cell.y * 4 + cell.x]) discard;
#endif
    vec3 view = place - eye.xyz;
    float range = length(view);
    view /= range;
    float opacity = colour.a, clear = clearness(range, place.y);
#if defined(LIT) || defined(WATER)
    vec4 shown = shade(normalize(gl_FrontFacing ? facing : -facing), view, range);
#ifdef LIT
    opacity = TINT.a;
#endif
#elif defined(FIELD)
    float rim = 1.0 - abs(dot(normalize(facing), view));
    float bands = 0.85 + 0.15 * sin(place.y * 22.0 - eye.w * 5.0);
    opacity = TINT.a * min(mix(rim * rim * (0.3 + rim), 1.0, RAMP * RAMP) + RAMP * 0.35, 1.0) * bands;
    vec4 shown = vec4(TINT.rgb * GLOW + rim * rim * rim * 0.3, 0.6 * GLOW);
#else
    vec4 shown = vec4(colour.rgb * (0.6 + 0.4 * GLOW), max(GLOW - 0.5 - 0.5 * COVERS, 0.0));
#ifdef TEXTURED
    vec4 texel = texture(uPicture, uv);
    shown.rgb *= texel.rgb / max(texel.a, 0.004);
    opacity *= texel.a;
#endif
#endif
    clear = mix(clear, sqrt(clear), min(shown.a * 2.0, 1.0));
#ifdef BLENDED
    result = vec4(shown.rgb * clear + airColour(view) * ((1.0 - clear) * COVERS), shown.a * clear) * opacity;
    cover = vec4(opacity * max(COVERS, 0.45 * clear * max(shown.r, max(shown.g, shown.b))));
#else
    result = vec4(mix(airColour(view), shown.rgb, clear), shown.a * clear);
#endif
}
#endif
