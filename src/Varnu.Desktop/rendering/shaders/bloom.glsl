// PICK takes what glows out of the scene, BLUR spreads it from one level to the next, MERGE lays it over the scene.

PASSED vec2 texturePoint;

#ifdef VERTEX

void main()
{
    texturePoint = position.xy * 0.5 + 0.5;
    gl_Position = vec4(position, 1.0);
}

#else

// How much of a level is the wider levels below it.
const float SCATTER = 0.62;
const float STRENGTH = 1.9;

uniform sampler2D picture;
uniform sampler2D glow;
uniform vec4 reach;

vec3 tap(float x, float y)
{
    vec4 texel = texture(picture, texturePoint + reach.xy * vec2(x, y));
#ifdef PICK
    // A glowing thing has paled toward white; squaring gives its halo the hue back.
    return texel.rgb * texel.rgb * saturate(texel.a * 1.5 + 0.12 * saturate(peak(texel.rgb) * 4.0 - 3.0));
#else
    return texel.rgb;
#endif
}

void main()
{
#ifdef MERGE
    vec3 scene = texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb;
    vec3 halo = texture(glow, texturePoint).rgb * STRENGTH;
    result = vec4(scene + halo * (1.0 - 0.75 * scene) + dither(gl_FragCoord.xy), 1.0);
#else
    result = vec4((tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) / 4.0, SCATTER);
#endif
}

#endif
