uniform vec2 grain;  // Its strength, and a number that changes with each frame.

// Fine film grain, mostly in the middle tones. It also hides the steps of dark gradients.
vec3 grained(vec3 color)
{
    vec2 seed = fract((gl_FragCoord.xy + grain.y * vec2(37.0, 17.0)) * vec2(0.1031, 0.1373));
    seed += dot(seed, seed.yx + 33.33);
    float noise = fract((seed.x + seed.y) * seed.x) - 0.5;
    return color + noise * grain.x * (0.3 + min(color.g * 3.0, 0.7));
}
