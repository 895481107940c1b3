#include "tone.glsl"

in vec3 place;  // In the picture, and the height over the horizon.
out vec4 result;

uniform sampler2D picture;
uniform vec3 light;
uniform vec4 fog;

void main()
{
    vec4 paint = textureLod(picture, place.xy, 0.0);
    vec3 color = paint.rgb * paint.a;

    // The horizon takes the fog's colour, so that the far world melts into the sky.
    float haze = saturate(1.0 - abs(place.z) * 2.8);
    result = develop(mix(color * color * light, fog.rgb, haze * haze * fog.a));
}
