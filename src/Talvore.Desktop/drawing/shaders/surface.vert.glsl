layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec2 vertexLightUv;
layout(location = 4) in vec4 vertexTint;

uniform mat4 toEyeSpace, eyeToClip, beamToClip, eyeToSun;
uniform vec4 tiling, lightMapPlace, color;

out vec3 position, smoothNormal, sunPosition, sunNormal;
out vec4 uv, tint, beamClip;

void main()
{
    position = (toEyeSpace * vec4(vertexPosition, 1.0)).xyz;
    gl_Position = eyeToClip * vec4(position, 1.0);
    uv = vec4(vertexUv * tiling.xy + tiling.zw, vertexLightUv * lightMapPlace.xy + lightMapPlace.zw);
    tint = vertexTint * color;
    smoothNormal = mat3(toEyeSpace) * vertexNormal;
    smoothNormal *= inversesqrt(dot(smoothNormal, smoothNormal) + 1e-20);

    // Shadows are looked up a little off the surface, or it would shade itself.
    beamClip = beamToClip * vec4(position + smoothNormal * (dot(smoothNormal, position) < 0.0 ? 0.02 : -0.02), 1.0);
    sunPosition = (eyeToSun * vec4(position, 1.0)).xyz;
    sunNormal = mat3(eyeToSun) * smoothNormal;
}
