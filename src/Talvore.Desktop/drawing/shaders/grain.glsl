uniform vec2 grain;  // Its strength, and a number that changes with each frame.

// Fine film grain, mostly in the middle tones. It also hides the steps of dark gradients.
vec3 grained(vec3 color)
{
    ivec3 place = ivec3(gl_FragCoord.xy, grain.y);
    int bits = (place.x + place.y * 4099 + place.z * 7919001) * 747796405;
    bits = (bits ^ bits >> 15) * 277803737;
    return color + float(bits) * (grain.x / 4294967296.0) * (0.3 + min(color.g * 3.0, 0.7));
}
