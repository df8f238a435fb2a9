between vec3 ray;

#ifdef VERTEX
uniform vec4 uLens[3];

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    ray = uLens[0].xyz * corner.x + uLens[1].xyz * corner.y + uLens[2].xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
float stars(vec3 direction)
{
    vec3 cell = floor(direction * 110.0);
    vec3 hash = fract(cell * vec3(0.1031, 0.1030, 0.0973));
    hash += dot(hash, hash.yxz + 33.33);
    hash = fract((hash.xxy + hash.yxx) * hash.zyx);
    return max(0.32 - length(direction * 110.0 - cell - 0.5), 0.0) * max(hash.x - 0.93, 0.0) * 70.0 * min(direction.y * 4.0, 1.0);
}

void main()
{
    vec3 direction = normalize(ray);
    float sunward = max(dot(direction, toSun.xyz), 0.0);
    float disc = smoothstep(0.99915, 0.99935, sunward) * toSun.w, aureole = sunward / (90.0 - 89.0 * sunward);
    vec3 sky = skyColour(direction) + sunGlare.rgb * (aureole * 0.55 + disc);
#ifdef STARRY
    sky += max(stars(direction), 0.0) * zenith.w;
#endif
    vec2 overhead = direction.xz / (max(direction.y, 0.0) + 0.16) * 0.085 + eye.w * vec2(0.0012, 0.0005);
    vec3 here = textureLod(uNoise, overhead, 0.0).rgb;
    float edge = 0.74 - cloud.w * 0.52, thickness = here.r - edge;
    float lit = 0.6 - thickness;
#ifdef POLISHED
    lit = clamp(0.72 + (here.r - textureLod(uNoise, overhead + toSun.xz * 0.014, 0.0).r) * 4.5 - thickness * 1.3, 0.0, 1.0);
#endif
    vec3 clouds = mix(mix(zenith.rgb, horizon.rgb, 0.5) * 0.55 + cloud.rgb * 0.36, cloud.rgb, lit) + sunGlare.rgb * aureole * 0.5;
    float hidden = smoothstep(0.0, 0.11, thickness) * smoothstep(0.015, 0.2, direction.y) * 0.94;
    result = vec4(mix(sky, clouds, hidden), (disc + aureole * 0.15 * toSun.w) * (1.0 - hidden));
}
#endif
