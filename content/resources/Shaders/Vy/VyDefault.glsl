// What a model wears until its textures arrive: plain, pale clay.
#include "Vy/Toon.glsl"

#ifdef FRAGMENT
const vec3 Clay = vec3(0.95, 0.89, 0.93);

void main()
{
    vec3 n = normalize(viewNormal);
    colour = vec4(Edges(TwoTones(Clay, n), Clay, n), 1.0);
}
#endif
