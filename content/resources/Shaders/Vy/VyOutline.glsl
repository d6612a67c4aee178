// Flat colour inside a bold outline, like a sticker.
#pragma hull
#define INK_WIDTH 0.0045
#include "Vy/Inked.glsl"

#ifdef FRAGMENT
vec3 Shade(vec3 paint, vec3 n)
{
    return mix(paint, Ink(paint), smoothstep(0.36, 0.24, n.z));
}
#endif
