layout(location = 0) in vec3 vertexPosition;

uniform mat4 toClip;

#ifdef CUT
layout(location = 2) in vec2 vertexUv;
uniform vec2 tiling;
out vec2 uv;
#endif

void main()
{
    gl_Position = toClip * vec4(vertexPosition, 1.0);
#ifdef CUT
    uv = vertexUv * tiling;
#endif
}
