// Garments in two tones. Cloth has an inside, which shows in hems and sleeves and lies in shadow.
#pragma two_sided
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
    vec3 outside = Edges(TwoTones(paint, n) + Glint(n), paint, n);
    colour = vec4(gl_FrontFacing ? outside : Shadow(Shadow(paint)), 1.0);
#endif
}
#endif
