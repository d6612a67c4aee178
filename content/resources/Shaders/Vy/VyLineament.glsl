// The lines drawn on a model's surface: a warm ink that darkens whatever it lies on.
#pragma two_sided
#pragma blend
#include "Vy/Surface.glsl"

#ifdef FRAGMENT
const vec3 LineInk = vec3(0.55, 0.24, 0.22);
const float Opacity = 0.6;

void main()
{
    colour = vec4(LineInk * Opacity, Opacity);
}
#endif
