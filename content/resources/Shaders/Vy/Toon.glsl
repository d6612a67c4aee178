// The avatars' light: two soft-edged tones with a warm shadow, baked occlusion, a rim light and a dark edge.
// A shader includes this and builds its fragment from the pieces that it wants.
#include "Vy/Surface.glsl"

#ifdef FRAGMENT
uniform sampler2D _MainTex;
uniform sampler2D _SecTex;            // the light map: white where open, dark where light hardly reaches
uniform float _AOWeight = 1.0;
uniform float _DividSharpness = 2.6;  // how narrow the border between the two tones is
uniform float _DividLineSpec = 0.93;  // where the glint begins; at 1 there is none
uniform float Glossiness = 0.5;

const vec3 KeyLight = vec3(-0.36, 0.48, 0.80);
const vec3 GlintAxis = vec3(-0.28, 0.40, 0.873);
const vec3 RimLight = vec3(1.0, 0.93, 0.96);

// Deeper and warmer than the colour itself, never greyer.
vec3 Shadow(vec3 paint)
{
    return paint * mix(vec3(0.92, 0.79, 0.81), paint, 0.24);
}

vec3 Ink(vec3 paint)
{
    return paint * (0.20 + 0.32 * paint) * vec3(1.0, 0.74, 0.80) + vec3(0.04, 0.02, 0.05);
}

float Occlusion()
{
    return (1.0 - texture(_SecTex, uv).g) * _AOWeight;
}

vec3 Occlude(vec3 shaded, vec3 paint)
{
    return mix(shaded, Shadow(Shadow(paint)), Occlusion());
}

vec3 TwoTones(vec3 paint, vec3 n)
{
    float light = dot(n, KeyLight);
    float lit = smoothstep(0.0, 1.0, (light - 0.30) * _DividSharpness + 0.5);
    return Occlude(mix(Shadow(paint), paint, lit) * (0.95 + 0.06 * light), paint);
}

vec3 Glint(vec3 n)
{
    float inside = max(dot(n, GlintAxis) - _DividLineSpec, 0.0) * 14.0;
    return vec3(0.09 * Glossiness * inside * inside);
}

// The rim light lies on the side away from the key light; the very edge darkens, for scenes drawn without a hull.
vec3 Edges(vec3 shaded, vec3 paint, vec3 n)
{
    float rim = smoothstep(0.62, 0.36, n.z) * clamp(n.x + 0.45 * n.y, 0.0, 1.0);
    shaded = mix(shaded, RimLight * (0.42 + 0.62 * paint), 0.55 * rim);
    return mix(shaded, Ink(paint), 0.72 * smoothstep(0.30, 0.10, n.z));
}
#endif
