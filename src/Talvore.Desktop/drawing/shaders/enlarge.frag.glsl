#include "grain.glsl"

in vec2 uv;
out vec4 result;

uniform sampler2D picture;
uniform vec2 texel;
uniform float crispness;

void main()
{
    // Steepening the blend between neighbours keeps edges crisp, at the price of one fetch.
    vec2 between = fract(uv / texel - 0.5);
    vec2 steeper = between * between * (3.0 - 2.0 * between);
    result = vec4(grained(texture(picture, uv + (steeper - between) * texel * crispness).rgb), 1.0);
}
