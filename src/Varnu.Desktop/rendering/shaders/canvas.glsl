// The interface, on the screen or in the world.

PASSED vec2 texturePoint;
PASSED vec4 paint;

#ifdef VERTEX

uniform vec4 origin;

void main()
{
    texturePoint = uv;
    paint = color;
    gl_Position = projection * vec4(position - origin.xyz, 1.0);
}

#else

uniform sampler2D picture;

void main()
{
    KEEP_DEPTH;
    result = paint * texture(picture, texturePoint);
}

#endif
