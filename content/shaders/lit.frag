#version 330

// Toy plastic under one soft lamp. A face turned to the camera shows exactly its material's colour.

in vec3 normal;
in vec4 tint;
in float keptDistance;
in float sheen;
in float band;

uniform vec4 color;
uniform vec4 shadeAndGloss;
uniform float hueShift;

out vec4 fragment;

const vec3 Lamp = vec3(-0.30, 0.58, -0.757);
const vec3 Glint = vec3(-0.29, 0.50, -0.816);
const vec3 Bounce = vec3(0.62, -0.50, -0.605);

void main()
{
#ifdef CLIPPED
    if (keptDistance < 0.0) discard;
#endif

#if defined(FLAT)
    fragment = vec4(color.rgb, 1.0);
#elif defined(UNLIT)
    fragment = vec4(color.rgb * tint.rgb, 1.0) * (color.a * tint.a);
#else
    vec3 base = color.rgb;
    vec3 shade = shadeAndGloss.rgb;
    float gloss = shadeAndGloss.a;

#ifdef IRIDESCENT
    vec3 hue = clamp(abs(fract(band + hueShift + vec3(0.0, 0.667, 0.333)) * 6.0 - 3.0) - 1.0, 0.0, 1.0);
    hue = hue * hue * (3.0 - 2.0 * hue) * 0.66 + 0.34;
    base *= hue;
    shade *= hue;
#endif

    // Painted colours grow richer in the shade, not greyer.
    base *= tint.rgb;
    shade *= tint.rgb * (0.5 + 0.5 * tint.rgb / max(max(tint.r, tint.g), max(tint.b, 0.01)));

    vec3 n = normalize(normal);
    float facing = dot(n, Lamp) + Lamp.z;
    float light = facing + sheen * gloss;
    vec3 lit = mix(base, shade, clamp(-light * 0.95, 0.0, 1.0));
    lit += (0.25 + 0.5 * base) * (1.0 - 0.6 * lit) * max(light, 0.0) * 1.1;
    lit += base * 0.16 * gloss * smoothstep(0.80, 1.0, dot(n, Bounce));
    lit = mix(lit, vec3(1.0), 0.62 * gloss * smoothstep(0.895, 0.975, dot(n, Glint)));
    fragment = vec4(lit, 1.0) * (color.a * tint.a);
#endif
}
