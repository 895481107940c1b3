// Smooths edges, adds bloom, grades and vignettes, all in one pass.
#include "grain.glsl"

in vec2 uv;
out vec4 result;

uniform sampler2D picture, nearGlow, middleGlow, farGlow;
uniform vec2 texel, middleTexel, farTexel;
uniform vec3 glowShares;
uniform vec3 shadowTint, highlightTint, blackLevel;
uniform vec4 vignette;
uniform float bloom, saturation, contrast, sharpening;

float luma(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

#ifdef SMOOTH_EDGES
vec3 pixel(int x, int y)
{
    return texelFetch(picture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1), 0).rgb;
}

vec2 probe(vec2 from, vec2 reach) { return vec2(luma(texture(picture, from - reach).rgb), luma(texture(picture, from + reach).rgb)); }

// Morphological: finds the step of the staircase that this pixel is on, and covers it as the straight line through that step would.
// Where there is no edge it sharpens instead, which makes up for the enlarging to come.
vec3 smoothed()
{
    vec3 here = pixel(0, 0), north = pixel(0, 1), south = pixel(0, -1), east = pixel(1, 0), west = pixel(-1, 0);
    float middle = luma(here);
    vec4 rise = vec4(luma(north), luma(south), luma(east), luma(west)) - middle;
    vec4 size = abs(rise);
    bool isLevel = max(size.x, size.y) >= max(size.z, size.w);
    bool isAhead = isLevel ? size.x >= size.y : size.z >= size.w;
    vec3 beyond = isLevel ? (isAhead ? north : south) : (isAhead ? east : west);
    float jump = luma(beyond) - middle;

    // Each fetch lies on the edge and averages four pixels; it strays from the edge's own value where the step ends.
    vec2 along = isLevel ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
    vec2 onEdge = uv + (texel - along) * (isAhead ? 0.5 : -0.5);
    float overJump = 2.0 / (jump + 1e-5);
    vec2 ending = clamp((probe(onEdge, along * 1.5) - middle) * overJump - 1.0, 0.0, 1.0);
    float cover = 0.45 * max(ending.x, ending.y);
#ifdef LONG_EDGES
    ending = clamp((probe(onEdge, along * 3.5) - middle) * overJump - 1.0, 0.0, 1.0);
    cover = max(cover, 0.5 * cover + 0.22 * max(ending.x, ending.y));
#endif

    float isEdge = clamp(abs(jump) / (0.006 + 0.09 * middle) - 1.0, 0.0, 1.0);
    vec3 sharpened = here + (here - (north + south + east + west) * 0.25) * sharpening;
    return mix(mix(sharpened, here, isEdge * 0.6), beyond, cover * isEdge);
}
#endif

// Four fetches round the pixel, as far apart as the texels of the map.
vec3 spread(sampler2D map, vec2 reach)
{
    return (texture(map, uv + vec2(-reach.x, -reach.y)).rgb + texture(map, uv + vec2(reach.x, -reach.y)).rgb
        + texture(map, uv + vec2(-reach.x, reach.y)).rgb + texture(map, uv + reach).rgb) * 0.25;
}

// The wider glows are spread as they are read, as much as enlarging each onto the one above it would have spread them.
vec3 glow()
{
    return texture(nearGlow, uv).rgb * glowShares.x + spread(middleGlow, middleTexel * 0.75) * glowShares.y
        + spread(farGlow, farTexel * 0.84) * glowShares.z;
}

void main()
{
#ifdef SMOOTH_EDGES
    vec3 color = smoothed();
#else
    vec3 color = texture(picture, uv).rgb;
#endif
    color += min(glow() * (bloom * 3.0), 1.0) * (1.0 - color);

    float level = luma(color);
    color = mix(vec3(level), color, saturation) * mix(shadowTint, highlightTint, min(level * 2.0, 1.0));
    color = clamp(color, 0.0, 1.0);

    // Bends about a dark grey, which is where this game lives, and leaves black and white alone.
    color += contrast * 2.5 * color * (1.0 - color) * (color - 0.22) / (0.35 + color);
    color += blackLevel * (1.0 - color);

    vec2 fromMiddle = (uv - 0.5) * (vignette.a * 3.0);
    float clearness = max(1.0 - dot(fromMiddle, fromMiddle), 0.0);
    color = mix(vignette.rgb * (0.25 + color), color, clearness * clearness);
    result = vec4(grained(color), 1.0);
}
