// The triangle lies flat in the window, so its corners' values are blended straight, without the correction for depth.
noperspective between vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D uHalo;
uniform vec4 uStep;

vec4 at(vec2 offset)
{
    return texture(uPicture, min(uv + offset * uStep.xy, 1.0 - uStep.xy));
}

// Darkens the corners a little.
float vignette()
{
    vec2 fromCentre = uv - 0.5;
    float corner = dot(fromCentre, fromCentre);
    return 1.0 - corner * corner * 0.8;
}

#if defined(COPY)
void main()
{
    result = texture(uPicture, uv);
}

#elif defined(GATHER)
vec3 shine(vec2 offset)
{
    vec4 texel = at(offset);
    return texel.rgb * texel.a;
}

void main()
{
    result = vec4((shine(vec2(-1, -1)) + shine(vec2(1, -1)) + shine(vec2(-1, 1)) + shine(vec2(1, 1))) * 0.45, 1.0);
}

#elif defined(BLUR)
void main()
{
    // A tight core on a wide skirt, which reads as glare where a plain bell reads as blur. The halo's alpha carries the vignette,
    // which varies as slowly, so that the picture gets it from the same sample.
    result = at(vec2(0.0)) * 0.22 + (at(vec2(1.4)) + at(vec2(-1.4))) * 0.21 + (at(vec2(3.4)) + at(vec2(-3.4))) * 0.1
        + (at(vec2(5.4)) + at(vec2(-5.4))) * 0.055 + (at(vec2(7.4)) + at(vec2(-7.4))) * 0.025;
    result.a = vignette();
}

#else
float brightness(vec3 colour)
{
    return dot(colour, vec3(0.3, 0.55, 0.15));
}

vec3 texel(ivec2 pixel)
{
    return texelFetch(uPicture, pixel, 0).rgb;
}

vec3 smoothed()
{
#if defined(SMOOTH_EDGES) && defined(SAME_SIZE)
    // Finds which way an edge runs from the four corners round the pixel, and averages two samples along it a little either
    // side. Both lie within the nine pixels round this one, and their mean weighs each pair of opposite neighbours alike, so
    // it is taken from those nine directly.
    ivec2 centre = ivec2(gl_FragCoord.xy), low = max(centre - 1, 0), high = min(centre + 1, textureSize(uPicture, 0) - 1);
    vec3 sw = texel(low), se = texel(ivec2(high.x, low.y)), nw = texel(ivec2(low.x, high.y)), ne = texel(high);
    float a = brightness(sw), b = brightness(se), c = brightness(nw), d = brightness(ne);
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.09), -1.3, 1.3) * 0.62;
    vec2 part = abs(along), rest = 1.0 - part;
    vec3 sides = texel(ivec2(low.x, centre.y)) + texel(ivec2(high.x, centre.y));
    vec3 ends = texel(ivec2(centre.x, low.y)) + texel(ivec2(centre.x, high.y));
    vec3 corners = along.x * along.y > 0.0 ? sw + ne : se + nw;
    return texel(centre) * (rest.x * rest.y) + (sides * (part.x * rest.y) + ends * (rest.x * part.y) + corners * (part.x * part.y)) * 0.5;
#elif defined(SMOOTH_EDGES)
    // As above, where the scene is drawn at another size than the window and each pixel falls between its texels.
    ivec2 low = max(ivec2(uv / uStep.xy) - 1, 0), high = min(low + 2, ivec2(1.0 / uStep.xy + 0.5) - 1);
    float a = brightness(texel(low)), b = brightness(texel(ivec2(high.x, low.y))), c = brightness(texel(ivec2(low.x, high.y)));
    float d = brightness(texel(high));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) * 2.0 + 0.09), -1.3, 1.3);
    return (at(along * 0.62).rgb + at(along * -0.62).rgb) * 0.5;
#else
    return at(vec2(0.0)).rgb;
#endif
}

void main()
{
    vec3 shown = smoothed();
    vec4 halo = texture(uHalo, uv);
    result = vec4((shown + halo.rgb * (1.0 - shown * 0.8)) * halo.a, 1.0);
}
#endif
#endif
