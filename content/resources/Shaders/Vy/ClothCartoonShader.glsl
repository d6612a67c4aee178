// Garments in two tones. Cloth has an inside, which shows in hems and sleeves and lies in shadow.
#pragma two_sided
#pragma hull
#include "Vy/Inked.glsl"

#ifdef FRAGMENT
vec3 Shade(vec3 paint, vec3 n)
{
    return Edges(TwoTones(paint, n) + 0.5 * Glint(n), paint, n);
}
#endif
