between vec2 uv;
between vec4 colour;

#ifdef VERTEX
layout(location = 0) in vec4 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColour;
uniform vec4 uPixel;

void main()
{
    uv = aUv;
    colour = vec4(aColour.rgb * aColour.a, aColour.a);
    gl_Position = vec4(aPosition.xy * uPixel.xy + uPixel.zw, 0.0, 1.0);
}
#else
void main()
{
#ifdef PLAIN
    result = colour;
#else
    // Pictures shrink to odd sizes; leaning towards the larger mip keeps icons crisp.
    result = texture(uPicture, uv, -0.45) * colour;
#endif
}
#endif
