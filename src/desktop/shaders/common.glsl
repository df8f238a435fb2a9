// Mirrors FrameBlock. Light is summed in linear space, taken as the square of a colour; fog and blending work on colours as shown.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 toSunView;
    vec4 sceneryShadowScale, sceneryShadowOffset, moverShadowScale, moverShadowOffset;
    vec4 eye;       // w: game time
    vec4 toSun;     // w: how much of the sun's disc shows
    vec4 sunLight, skyLight, groundLight;
    vec4 zenith;    // w: stars
    vec4 horizon;
    vec4 cloud;     // w: cover
    vec4 fog;       // x: thickness at ground level; y: thinning with height
    vec4 sunGlare;
    vec4 planet;    // w: radius
};

// The flat noise is the same picture without mips, which a software renderer reads several times faster.
uniform sampler2D uPicture, uNoise, uFlatNoise;

vec3 develop(vec3 light)
{
    return sqrt(light * inversesqrt(1.0 + 0.62 * light * light));
}

vec3 airColour(vec3 direction)
{
    float sunward = max(dot(direction, toSun.xyz), 0.0);
    sunward *= sunward;
    return horizon.rgb + sunGlare.rgb * (sunward * sunward * 0.2);
}

vec3 skyColour(vec3 direction)
{
    float low = 1.0 - max(direction.y, 0.0);
    low *= low;
    return mix(zenith.rgb, airColour(direction), low * low);
}

float clearness(float range, float height)
{
    float depth = range * fog.x / (1.0 + max(height + eye.y, 0.0) * fog.y);
    return 1.0 / (1.0 + depth * (0.45 + 0.55 * depth));
}

#ifndef VERTEX
// The target's alpha holds how much each pixel blooms, so what a surface hides goes out as a second colour.
layout(location = 0, index = 0) out vec4 result;
#ifdef BLENDED
layout(location = 0, index = 1) out vec4 cover;
#endif
#endif
