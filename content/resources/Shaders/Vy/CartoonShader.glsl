// Skin and hair: soft vinyl, in two tones with a glint.
#pragma hull
#include "Vy/Toon.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 paint = texture(_MainTex, uv).rgb;
#ifdef HULL
    colour = vec4(Ink(paint), 1.0);
#else
    vec3 n = normalize(viewNormal);
    colour = vec4(Edges(TwoTones(paint, n) + Glint(n), paint, n), 1.0);
#endif
}
#endif
