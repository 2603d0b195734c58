// Every visual of the scene. The switches are the members of SurfaceShaders.Variant.

#if defined(LIT) || defined(EDGEFADE)
#define HAS_NORMAL
PASSED vec3 offset;
PASSED vec3 facing;
#endif
#if defined(TEXTURED) || !defined(MESH)
#define HAS_UV
PASSED vec2 texturePoint;
#endif
PASSED vec4 paint;

#ifdef VERTEX

layout(location = 4) in mat3x4 placement;
uniform vec4 tint;
uniform vec4 uvTransform;

void main()
{
#ifdef MESH
    vec3 point = vec4(position, 1.0) * placement;
#else
    vec3 point = position;
#endif
#ifdef HAS_NORMAL
    mat3 axes = transpose(mat3(placement));
    vec3 squaredScale = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    facing = normalize(axes * (normal / max(squaredScale, 1e-12)));
    offset = point;
#endif
#ifdef HAS_UV
    texturePoint = uv * uvTransform.xy + uvTransform.zw;
#endif
#ifdef LIT
    paint = color * vec4(tint.rgb, 1.0);
#else
    paint = color * tint;
#endif
    gl_Position = projection * vec4(point, 1.0);
}

#else

uniform sampler2D picture;
uniform vec4 finish; // gloss, saturation, edge fade

#ifdef LIT

const float SELF_GLOW = 0.55;
const int MOST_POINTS = 8;

uniform vec4 towardSun, sunColor, ambient, fill, rim, emission;
uniform int pointCount;
uniform vec4 pointPlaces[MOST_POINTS]; // offset, 1 / range squared
uniform vec4 pointColors[MOST_POINTS];

// Close to pow(alignment, 48), for a fraction of the work.
float highlight(float alignment)
{
    float near = saturate(1.0 - (1.0 - alignment) * 11.0);
    near *= near;
    return near * near;
}

vec4 shade(vec4 surface)
{
    vec3 n = normalize(gl_FrontFacing ? facing : -facing);
    vec3 toEye = normalize(-offset);
    float sunward = dot(n, towardSun.xyz);
    float sunlit = saturate(sunward);

    // The fill leans on the world's up, or all faces turned from the sun would be one flat tone.
    float filled = saturate(0.4 - 0.4 * sunward + 0.35 * n.y);
    vec3 light = ambient.rgb + fill.rgb * filled + sunColor.rgb * (sunlit * (0.55 + 0.45 * sunlit));
    vec3 shine = sunColor.rgb * (highlight(dot(n, normalize(towardSun.xyz + toEye))) * saturate(sunward * 6.0));

#ifdef POINTLIT
    for (int i = 0; i < pointCount; i++)
    {
        vec3 toLight = pointPlaces[i].xyz - offset;
        float squared = dot(toLight, toLight);
        float reach = saturate(1.0 - squared * pointPlaces[i].w);
        light += pointColors[i].rgb * (reach * reach * reach * saturate(dot(n, toLight) * inversesqrt(squared) * 0.85 + 0.15));
    }
#endif

    float edge = 1.0 - saturate(dot(n, toEye));
    vec3 outline = rim.rgb * (edge * edge * edge * (0.2 + 0.5 * peak(surface.rgb)));
    vec3 lit = surface.rgb * sqrt(light) + shine * finish.x + outline;

    vec4 shown = expose(mix(surface.rgb, lit, surface.a) + emission.rgb);
    shown.a += (1.0 - surface.a) * peak(surface.rgb) * SELF_GLOW;
    return shown;
}

#endif

void main()
{
    KEEP_DEPTH;
    vec4 surface = paint;

#if defined(TEXTURED)
    surface *= texture(picture, texturePoint);
#elif defined(SPOT)
    vec2 fromMiddle = texturePoint * 2.0 - 1.0;
    float inside = saturate(1.0 - dot(fromMiddle, fromMiddle));
    surface.a *= inside * inside * inside;
#elif defined(BAND)
    float inside = saturate(4.0 * texturePoint.y * (1.0 - texturePoint.y));
    surface.a *= inside * inside;
#endif

#ifdef EDGEFADE
    float headOn = saturate(abs(dot(normalize(facing), normalize(offset))));
    surface.a *= pow(finish.z > 0.0 ? 1.0 - headOn : headOn, abs(finish.z));
#endif

    surface.rgb = mix(vec3(dot(surface.rgb, vec3(0.3, 0.59, 0.11))), surface.rgb, finish.y);

#if defined(LIT)
    result = shade(surface);
#elif defined(ADDITIVE)
    const float ADDED_GLOW = 0.3;
    result = expose(surface.rgb * saturate(surface.a));
    result.a += peak(result.rgb) * peak(result.rgb) * ADDED_GLOW;
#elif defined(TRANSPARENT)
    result = vec4(expose(surface.rgb).rgb, surface.a);
#else
    result = expose(surface.rgb);
#endif
}

#endif
