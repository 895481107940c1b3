// The switches are those of the Shading enum. Positions are from the eye, along the world's axes.
#include "tone.glsl"

in vec3 position;
in vec4 uv, tint;
out vec4 result;

uniform sampler2D albedoMap;
uniform vec3 emission, fogColor;
uniform float fogDensity, brightness;

#ifdef LIT
#include "lighting.glsl"
#endif

#ifdef CUT
uniform vec2 cut;     // The least opacity that is drawn, and how far it has dissolved.
uniform vec4 crumbs;  // The eye in the world, and crumbs a metre.
uniform vec3 edgeLight;

vec3 zigzag(vec3 p) { return abs(fract(p) - 0.5); }

// From 0 to 1, in ragged patches.
float crumble(vec3 p)
{
    vec3 coarse = zigzag(p * 0.5 + zigzag(p.yzx * 0.37 + zigzag(p.zxy * 0.83)));
    vec3 fine = zigzag(p.zxy * 2.3 + coarse * 3.0);
    return clamp(dot(coarse + fine * 0.35, vec3(0.75)) - 0.26, 0.01, 0.99);
}
#endif

void main()
{
    vec4 paint = texture(albedoMap, uv.xy) * tint;
    vec3 albedo = paint.rgb * paint.rgb;
    float range = length(position);
    float depth = range * fogDensity;
    float clearness = exp2(-0.72 * depth * (1.0 + depth));

#ifdef LIT
    vec3 light = shade(albedo, -position / range);
#else
    vec3 light = albedo * brightness + emission;
#endif

#ifdef CUT
    float left = crumble((position + crumbs.xyz) * crumbs.w) - cut.y;
    float edge = saturate(1.0 - left * 12.0) * saturate(cut.y * 20.0);
    light = light * (1.0 - saturate(1.0 - left * 4.0) * saturate(cut.y * 8.0)) + edgeLight * (edge * edge * 7.0);
    if (left < 0.0 || paint.a < cut.x) discard;
#endif

#if defined(MULTIPLY)
    result = vec4(mix(vec3(1.0), paint.rgb, paint.a * clearness), 1.0);
#elif defined(ADDITIVE)
    // Opacity is squared like a colour, so that a bright glow keeps a soft rim.
    result = develop(light * (paint.a * paint.a * clearness));
#elif defined(TRANSPARENT)
    result = vec4(develop(mix(fogColor, light, clearness)).rgb * paint.a, paint.a);
#else
    result = develop(mix(fogColor, light, clearness));
#endif
}
