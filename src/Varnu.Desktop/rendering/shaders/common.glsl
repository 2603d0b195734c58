// Stands before every shader. A file holds both stages, and declares what passes between them once, as PASSED.

#ifdef VERTEX
#define PASSED out
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in vec3 normal;
#else
#define PASSED in
out vec4 result;
#endif

// Takes an offset from the viewer to clip space.
uniform mat4 projection;

// Where the depth range cannot be set to 0..1, the device would round our depth away, so it is written by hand.
#if defined(FRAGMENT) && defined(WRITES_DEPTH)
#define KEEP_DEPTH gl_FragDepth = projection[3][2] * gl_FragCoord.w
#define KEEP_AT_INFINITY gl_FragDepth = 0.0
#else
#define KEEP_DEPTH
#define KEEP_AT_INFINITY
#endif

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float peak(vec3 c) { return max(c.r, max(c.g, c.b)); }

// Fits light of any strength into the picture: beyond 1 it keeps its hue, pales toward white, and glows (alpha).
vec4 expose(vec3 light)
{
    float strength = max(peak(light), 1.0);
    float glow = 1.0 - 1.0 / strength;
    return vec4(mix(light / strength, vec3(1.0), glow * glow * 0.8), glow);
}

// Half a step of noise either way, which hides the bands in a slow gradient.
float dither(vec2 pixel) { return (fract(52.9829 * fract(dot(pixel, vec2(0.0671106, 0.0058372)))) - 0.5) / 255.0; }
