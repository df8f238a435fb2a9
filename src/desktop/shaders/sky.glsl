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

// By day the air is in front of it, so the planet only ever adds light.
vec3 planetLight(vec3 direction)
{
    vec3 axis = normalize(cross(planet.xyz, cross(vec3(0.42, 1.0, 0.1), planet.xyz))), side = cross(axis, planet.xyz);
    vec2 on = vec2(dot(direction, side), dot(direction, axis)) / planet.w;
    float rim = dot(on, on), bulge = sqrt(max(1.0 - rim, 0.0)), disc = smoothstep(1.0, 0.975, rim);
    float day = smoothstep(-0.35, 0.6, dot(side * on.x + axis * on.y - planet.xyz * bulge, toSun.xyz));
    float latitude = on.y + bulge * 0.2, bands = 0.8 + 0.12 * sin(latitude * 13.0) + 0.08 * sin(latitude * 29.0 + on.x * 2.0);
    float orbit = length(on * vec2(1.0, 5.0));
    float ring = smoothstep(1.3, 1.36, orbit) * smoothstep(2.05, 1.95, orbit) * (0.62 + 0.2 * sin(orbit * 23.0)) * (on.y < 0.0 ? 1.0 : 1.0 - disc);
    return mix(vec3(1.0, 0.84, bands * 0.8) * (bands * disc * (0.1 + 0.9 * day)), vec3(1.0, 0.92, 0.8), ring)
        * (step(0.0, dot(direction, planet.xyz)) * smoothstep(0.0, 0.25, direction.y));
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
#ifdef PLANET
    sky += planetLight(direction) * (1.0 - sky) * 0.72;
#endif
    vec2 overhead = direction.xz / (max(direction.y, 0.0) + 0.2) * 0.15 + eye.w * vec2(0.0012, 0.0005);
    vec3 here = texture(uFlatNoise, overhead).rgb;
    float edge = 0.74 - cloud.w * 0.52, thickness = here.r - edge;
    float lit = 0.6 - thickness;
#ifdef POLISHED
    lit = clamp(0.72 + (here.r - texture(uFlatNoise, overhead + toSun.xz * 0.016).r) * 3.6 - thickness * 1.3, 0.0, 1.0);
#endif
    vec3 clouds = mix(mix(zenith.rgb, horizon.rgb, 0.5) * 0.55 + cloud.rgb * 0.36, cloud.rgb, lit) + sunGlare.rgb * aureole * 0.5;
    float hidden = smoothstep(0.0, 0.075, thickness) * smoothstep(0.015, 0.2, direction.y) * 0.94;
    result = vec4(mix(sky, clouds, hidden), (disc + aureole * 0.15 * toSun.w) * (1.0 - hidden));
}
#endif
