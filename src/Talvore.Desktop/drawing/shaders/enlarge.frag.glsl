#include "grain.glsl"

in vec2 uv;
out vec4 result;

uniform sampler2D picture;

void main()
{
    result = vec4(grained(texture(picture, uv).rgb), 1.0);
}
