// Surfaces are tone-mapped as they are drawn, so the picture needs only a byte a channel. Its alpha keeps how much each pixel blooms.
// Colours are stored as square roots, which is near enough to sRGB and far cheaper. Tone.cs does the same arithmetic.
uniform float exposure;

float saturate(float value) { return clamp(value, 0.0, 1.0); }

vec4 develop(vec3 light)
{
    light = max(light, 0.0) * exposure;
    float peak = max(light.r, max(light.g, light.b));

    // A very bright colour burns towards white, as on film.
    light += max(peak - 2.0, 0.0) * 0.04;
    vec3 shown = light * (light * 2.3 + 0.43) / (light * (light * 2.2 + 1.15) + 0.45);
    return vec4(sqrt(min(shown, 1.0)), saturate((peak - 0.35) / (peak + 1.2)));
}
