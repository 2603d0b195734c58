// One star as a point: a sharp core, and for the few bright ones a halo and four rays.

flat PASSED vec4 light; // colour, brightness
flat PASSED float radius;

#ifdef VERTEX

uniform samplerCube clouds;
uniform vec4 scale;

void main()
{
    float throughDust = textureLod(clouds, position, 0.0).a;
    light = vec4(color.rgb, color.a * throughDust);
    radius = 1.6 + 4.0 * max(light.a - 0.6, 0.0);
    gl_PointSize = 2.0 * radius * scale.x;
    gl_Position = projection * vec4(position, 0.0);
}

#else

void main()
{
    KEEP_AT_INFINITY;
    vec2 pixels = abs(gl_PointCoord * 2.0 - 1.0) * radius;
    float squared = dot(pixels, pixels);
    float inside = saturate(1.0 - sqrt(squared) / radius);

    float core = exp2(-squared * 2.2 / (1.0 + 0.3 * light.a)) * light.a * 1.5;
    float rays = saturate(1.0 - min(pixels.x, pixels.y)) * inside * saturate(light.a * 0.4 - 0.5);
    float halo = saturate(light.a - 0.6) * inside * (0.7 / (1.0 + squared * 3.0 / radius));

    result = expose(light.rgb * (core + rays * inside + halo));
    result.a *= 0.5;
}

#endif
