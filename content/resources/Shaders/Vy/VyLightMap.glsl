// Lit by the light map alone, so that eyes and mouths keep their painted colours wherever the head turns.
#include "Vy/Toon.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 paint = texture(_MainTex, uv).rgb;
    colour = vec4(Occlude(paint, paint), 1.0);
}
#endif
