layout(location = 0) in vec2 position; // window pixels
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform vec2 windowSize;
out vec2 place;
out vec4 tint;

void main()
{
    place = uv;
    tint = color;
    gl_Position = vec4(position / windowSize * 2.0 - 1.0, 0.0, 1.0);
}
