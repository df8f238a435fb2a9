between vec2 uv;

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
    // A tight core on a wide skirt, which reads as glare where a plain bell reads as blur.
    result = at(vec2(0.0)) * 0.22 + (at(vec2(1.4)) + at(vec2(-1.4))) * 0.21 + (at(vec2(3.4)) + at(vec2(-3.4))) * 0.1
        + (at(vec2(5.4)) + at(vec2(-5.4))) * 0.055 + (at(vec2(7.4)) + at(vec2(-7.4))) * 0.025;
}

#else
float brightness(ivec2 pixel)
{
    return dot(texelFetch(uPicture, pixel, 0).rgb, vec3(0.3, 0.55, 0.15));
}

vec3 smoothed()
{
#ifdef SMOOTH_EDGES
    // Finds which way an edge runs from four corners, and averages along it.
    ivec2 low = max(ivec2(uv / uStep.xy) - 1, 0), high = min(low + 2, ivec2(1.0 / uStep.xy + 0.5) - 1);
    float a = brightness(low), b = brightness(ivec2(high.x, low.y)), c = brightness(ivec2(low.x, high.y)), d = brightness(high);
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
#ifdef BLOOM
    vec3 halo = texture(uHalo, uv).rgb;
    shown += halo * (1.0 - shown * 0.8);
#endif
    vec2 fromCentre = uv - 0.5;
    float corner = dot(fromCentre, fromCentre);
    result = vec4(shown * (1.0 - corner * corner * 0.8), 1.0);
}
#endif
#endif
