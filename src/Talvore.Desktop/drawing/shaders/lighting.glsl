in vec3 smoothNormal;

uniform vec3 ambient;
uniform vec3 finish;     // Gloss, metal, and 1 when two-sided.

// Three for each lamp; see FrameLighting.
uniform vec4 lamps[LAMP_VECTORS];

// The surface at this pixel, and the light gathered on it so far.
vec3 normal, mirrored, diffuse, highlight;
float sharpness;

// Stands in for a power of the cosine, at a fraction of its cost.
float gleam(vec3 toLight)
{
    float lobe = 1.0 / (1.0 + sharpness * (1.0 - dot(mirrored, toLight)));
    return lobe * lobe;
}

void receive(vec3 light, vec3 toLight)
{
    light *= max(dot(normal, toLight), 0.0);
    diffuse += light;
    highlight += light * gleam(toLight);
}

// As Light.Falloff, without the inverse square.
float withinRange(float squared, float overRangeSquared)
{
    float share = squared * overRangeSquared;
    float window = saturate(1.0 - share * share);
    return window * window;
}

void receiveLamp(vec4 place, vec4 glow, vec3 axis)
{
    vec3 offset = place.xyz - position;
    float squared = dot(offset, offset) + 1e-6;
    vec3 toLight = offset * inversesqrt(squared);
    float cone = saturate(glow.w - dot(toLight, axis));
    receive(glow.rgb * (cone * cone * withinRange(squared, place.w) / (1.0 + squared)), toLight);
}

#ifdef RELIEF
uniform sampler2D reliefMap;

// The directions of U and V are read off the screen, so meshes need no tangents.
vec3 leaned(vec3 upright, vec2 lean)
{
    vec3 alongX = dFdx(position), alongY = dFdy(position);
    vec2 uvX = dFdx(uv.xy), uvY = dFdy(uv.xy);
    vec3 u = alongX * uvY.y - alongY * uvX.y, v = alongY * uvX.x - alongX * uvY.x;
    lean *= sign(uvX.x * uvY.y - uvX.y * uvY.x);
    vec3 slope = u * (lean.x * inversesqrt(dot(u, u) + 1e-30)) + v * (lean.y * inversesqrt(dot(v, v) + 1e-30));
    return normalize(upright * (1.0 - 0.5 * min(dot(lean, lean), 1.0)) + slope);
}
#endif

#ifdef MAPPED
uniform sampler2D lightColors, lightDirections, sunMask;
#else
uniform vec4 probeLight;
uniform vec3 probeDirection;
#endif

// Gives the light that comes from all round, for metal to mirror.
vec3 receiveBaked(vec3 upright, vec3 toEye)
{
#ifdef MAPPED
    vec4 baked = textureLod(lightColors, uv.zw, 0.0);
    baked.rgb *= baked.rgb * 4.0;
    vec3 direction = textureLod(lightDirections, uv.zw, 0.0).xyz * 2.0 - 1.0;
#else
    vec4 baked = probeLight;
    vec3 direction = probeDirection;
#endif
    float focus = sqrt(dot(direction, direction) + 1e-4);
    vec3 toLight = direction / focus;
    float facing = dot(normal, toLight);
#ifdef MAPPED
    // The map holds the light on the flat surface; the relief takes more or less of it.
    float flatFacing = dot(upright, toLight);
    diffuse = baked.rgb * max(1.0 + focus * (facing - flatFacing) / max(flatFacing, 0.35), 0.1);
#else
    diffuse = baked.rgb * mix(0.4 + 0.15 * normal.y + 0.15 * facing, max(facing * 0.9 + 0.1, 0.04), focus);
#endif
    highlight = baked.rgb * (focus * focus * gleam(toLight) * saturate(facing * 3.0));

    // Brighter from above and on what faces the eye, so that shapes read in the dark.
    vec3 open = ambient * baked.a;
    diffuse += open * (0.6 + 0.3 * normal.y + 0.12 * normal.x + 0.5 * dot(normal, toEye));
    return open + baked.rgb * 0.5;
}

#ifdef BEAM
uniform sampler2DArrayShadow beamShadow;
in vec4 beamClip;
uniform vec4 beamPlace;
uniform vec3 beamLight;

float bump(float x) { float left = max(1.0 - x * x, 0.0); return left * left; }

// A hot middle, a dim ring, a bright ring from the reflector's rim, and a wide spill.
float rings(float radius)
{
    return 0.75 * bump(radius * 2.7) + 0.26 * saturate((0.62 - radius) * 9.0) + 0.1 * bump((radius - 0.48) * 11.0)
        + 0.05 * saturate((1.0 - radius) * 3.0);
}

void receiveBeam(float paleness)
{
    vec3 offset = beamPlace.xyz - position;
    float squared = dot(offset, offset) + 1e-6;
    float overDistance = inversesqrt(squared);
    vec3 seen = beamClip.xyz * (1.0 / max(beamClip.w, 1e-3));
    float strength = beamClip.w > 0.0 ? rings(length(seen.xy)) : 0.0;
#ifdef SHADOWS
    seen = seen * 0.5 + 0.5;
    strength *= texture(beamShadow, vec4(seen.xy, 0.0, seen.z));
#endif
    // A little comes back off whatever is lit, outside the cone and into the shadows.
    strength += 0.006;

    // Gentler than the inverse square, so that it reaches across a hall without burning out what is near and pale.
    float falloff = 1.0 / (6.0 + 32.0 * paleness + squared * 0.36);

    vec3 toLight = offset * overDistance;
    float facing = max(dot(normal, toLight), 0.0);
#ifdef MAPPED
    // It only grazes the floor and the walls of a passage, which would hardly show it without help.
    float lift = 1.6 / (0.6 + facing);
#else
    // Bodies and things are paler than walls, and would be flat and burnt out in a light from beside the eye.
    float lift = 0.42 + 0.55 * facing;
#endif
    receive(beamLight * (strength * withinRange(squared, beamPlace.w) * falloff * lift), toLight);
}
#endif

#ifdef SUN
uniform sampler2DArrayShadow sunShadow;
in vec3 sunPosition, sunNormal;
uniform vec3 cascades[4];
uniform vec3 toSun, sunLight;
uniform float lastCascade, shadowTexel;

float sunlit()
{
#if defined(SHADOWS)
    vec3 square = cascades[3];
    float layer = lastCascade;
    for (int i = 2; i >= 0; i--)
    {
        vec2 off = abs(sunPosition.xy - cascades[i].xy) * cascades[i].z;
        bool holds = max(off.x, off.y) < 0.96;
        square = holds ? cascades[i] : square;
        layer = holds ? min(float(i), layer) : layer;
    }
    vec3 here = sunPosition + sunNormal * (2.4 * shadowTexel / square.z);
    vec2 place = (here.xy - square.xy) * square.z;
    float beyond = saturate(max(abs(place.x), abs(place.y)) * 50.0 - 49.0);
    return max(texture(sunShadow, vec4(place * 0.5 + 0.5, layer, here.z)), beyond);
#elif defined(MAPPED)
    return textureLod(sunMask, uv.zw, 0.0).r;
#else
    return 1.0;
#endif
}
#endif

#ifdef MIRROR
uniform samplerCube mirror;
#endif

vec3 shade(vec3 albedo, vec3 toEye)
{
    vec3 upright = smoothNormal * inversesqrt(dot(smoothNormal, smoothNormal) + 1e-20);
    upright *= dot(upright, toEye) * finish.z < 0.0 ? -1.0 : 1.0;
#ifdef RELIEF
    vec4 relief = texture(reliefMap, uv.xy);
    normal = leaned(upright, relief.xy * 2.0 - 1.004);
#else
    vec4 relief = vec4(1.0);
    normal = upright;
#endif
    float gloss = finish.x * relief.z, metal = finish.y;
    float facing = dot(normal, toEye);
    mirrored = normal * (2.0 * facing) - toEye;
    sharpness = 1.5 + gloss * gloss * (20.0 + 90.0 * gloss);

    vec3 surround = receiveBaked(upright, toEye);
    for (int i = 0; i < lamps.length(); i += 3) receiveLamp(lamps[i], lamps[i + 1], lamps[i + 2].xyz);
#ifdef BEAM
    receiveBeam(albedo.g);
#endif
#ifdef SUN
    receive(sunLight * sunlit(), toSun);
#endif

    // Without a probe, a bright band above the horizon stands in for the room.
    surround *= 0.5 + 1.6 * saturate(1.0 - abs(mirrored.y - 0.45) * 2.2);
#ifdef MIRROR
    vec4 seen = textureLod(mirror, mirrored, 0.0);
    surround = mix(surround, seen.rgb * seen.rgb * (1.2 + 6.0 * seen.a), 0.75 * gloss);
#endif
    float grazing = 1.0 - saturate(facing);
    grazing *= grazing;
    vec3 shine = mix(vec3(0.04), albedo + 0.03, metal);
    return albedo * diffuse * (1.0 - 0.55 * metal)
        + shine * highlight * (gloss * (1.0 + min(sharpness, 70.0) * mix(0.55, 0.16, metal)))
        + (shine + grazing * grazing * gloss * 0.7) * surround * max(gloss, metal * 0.6)
        + emission * relief.a;
}
