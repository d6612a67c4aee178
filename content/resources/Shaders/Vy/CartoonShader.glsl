// Skin and hair: soft vinyl, in two tones with a glint.
#pragma hull
#include "Vy/Inked.glsl"

#ifdef FRAGMENT
vec3 Shade(vec3 paint, vec3 n)
{
    return Edges(TwoTones(paint, n) + Glint(n), paint, n);
}
#endif
