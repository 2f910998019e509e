// Pictures and text arrive already projected.
layout(location = 0) in vec4 position;
layout(location = 1) in vec2 texCoord;
layout(location = 2) in vec4 color;

out vec4 shade;

#ifdef TEXTURED
out vec2 uv;
#endif

void main()
{
    gl_Position = position;
    shade = color;
#ifdef TEXTURED
    uv = texCoord;
#endif
}
