// Soft fabrics: light wraps around the form with no border between tones, and the nap shines where it turns away.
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
    vec3 wrapped = mix(0.92 * Shadow(paint), paint, clamp(0.25 + 0.85 * dot(n, KeyLight), 0.0, 1.0));
    float nap = (1.0 - n.z) * (0.08 + 0.16 * Glossiness);
    vec3 outside = Edges(Occlude(wrapped, paint) + nap * paint, paint, n);
    colour = vec4(gl_FrontFacing ? outside : Shadow(Shadow(paint)), 1.0);
#endif
}
#endif
