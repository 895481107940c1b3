layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec2 vertexLightUv;
layout(location = 4) in vec4 vertexTint;

uniform mat4 toEyeSpace, eyeToClip;
uniform vec4 tiling, lightMapPlace, color;

out vec3 position;
out vec4 uv, tint;
#ifdef LIT
out vec3 smoothNormal;
#endif

void main()
{
    position = (toEyeSpace * vec4(vertexPosition, 1.0)).xyz;
    gl_Position = eyeToClip * vec4(position, 1.0);
    uv = vec4(vertexUv * tiling.xy + tiling.zw, vertexLightUv * lightMapPlace.xy + lightMapPlace.zw);
    tint = vertexTint * color;
#ifdef LIT
    smoothNormal = mat3(toEyeSpace) * vertexNormal;
#endif
}
