between vec2 uv;
between vec4 colour;
between vec2 glowAndCover;

#ifdef VERTEX
layout(location = 0) in vec4 aPositionAndGlow;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;

void main()
{
    vec3 view = aPositionAndGlow.xyz - eye.xyz;
    float glow = aPositionAndGlow.w, clear = clearness(length(view), aPositionAndGlow.y);
    uv = aUv;
    colour = glow > 0.0
        ? vec4(aColour.rgb * (0.6 + 0.4 * glow), aColour.a * sqrt(clear))
        : vec4(mix(airColour(normalize(view)), aColour.rgb, clear), aColour.a);
    // Added light also hides some of what is behind it, or it would bleach to white against snow and sky.
    glowAndCover = vec2(glow * 0.4, glow > 0.0 ? 0.55 : 1.0);
    gl_Position = viewProjection * vec4(aPositionAndGlow.xyz, 1.0);
}
#else
void main()
{
    vec4 texel = texture(uPicture, uv) * colour.a;
    result = vec4(texel.rgb * colour.rgb, texel.a * texel.a * glowAndCover.x);
    cover = vec4(texel.a * glowAndCover.y);
}
#endif
