// Soft fabrics: light wraps around the form with no border between tones, and the nap shines where it turns away.
#pragma two_sided
#pragma hull
#include "Vy/Inked.glsl"

#ifdef FRAGMENT
vec3 Shade(vec3 paint, vec3 n)
{
    vec3 wrapped = mix(0.92 * Shadow(paint), paint, clamp(0.25 + 0.85 * dot(n, KeyLight), 0.0, 1.0));
    float nap = (1.0 - n.z) * (0.08 + 0.16 * Glossiness);
    return Edges(Occlude(wrapped, paint) + nap * paint, paint, n);
}
#endif
