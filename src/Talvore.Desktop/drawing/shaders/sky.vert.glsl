layout(location = 0) in vec3 vertexPosition;
layout(location = 2) in vec2 vertexUv;

uniform mat4 placement, eyeToClip;

out vec3 place;

void main()
{
    vec3 direction = (placement * vec4(vertexPosition, 1.0)).xyz;
    vec4 clip = eyeToClip * vec4(direction, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
    place = vec3(vertexUv, direction.y);
}
