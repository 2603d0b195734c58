// The baked clouds and the sun, at infinity.

PASSED vec3 ray;

#ifdef VERTEX

uniform vec4 forward, right, up;

void main()
{
    ray = forward.xyz + right.xyz * position.x + up.xyz * position.y;
    gl_Position = vec4(position, 1.0);
}

#else

uniform samplerCube clouds;
uniform vec4 sun;     // direction, radius
uniform vec4 sunGlow; // colour, 1 if there is a sun

void main()
{
    KEEP_AT_INFINITY;
    vec3 stored = texture(clouds, ray).rgb;
    vec3 sky = stored * stored;

    float radii = length(normalize(ray) - sun.xyz) / sun.w;
    float disc = saturate((1.08 - radii) * 7.0) * sunGlow.a;
    float corona = 1.5 / (0.5 + radii * radii) + 0.5 / (1.0 + radii * 0.3 + radii * radii * 0.012);
    vec3 sunlight = sunGlow.rgb * corona + disc;

    result = vec4(sky + sunlight * (1.0 - sky) + dither(gl_FragCoord.xy), disc);
}

#endif
