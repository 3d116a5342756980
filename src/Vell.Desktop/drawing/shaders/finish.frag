in vec2 uv;

uniform sampler2D scene;
uniform sampler2D glare;
uniform vec2 texel;
uniform float glareGain;

out vec4 result;

const float Vignette = 0.55;
const float LeastEdgeContrast = 0.02;

vec4 sceneAt(vec2 offset)
{
    return textureLod(scene, uv + offset * texel, 0.0);
}

float brightnessAt(int x, int y)
{
    ivec2 place = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(scene, 0) - 1);
    return dot(texelFetch(scene, place, 0).rgb, vec3(0.3, 0.5, 0.2));
}

// Blurs along an edge, never across it.
vec4 smoothed()
{
    vec2 slope = vec2(brightnessAt(1, 0) - brightnessAt(-1, 0), brightnessAt(0, 1) - brightnessAt(0, -1));
    vec2 along = vec2(-slope.y, slope.x) * (0.75 / max(length(slope), LeastEdgeContrast));
    return (sceneAt(along) + sceneAt(-along)) / 2.0;
}

void main()
{
#ifdef SMOOTH_EDGES
    vec4 color = smoothed();
#else
    vec4 color = sceneAt(vec2(0.0));
#endif
#ifdef SEE_THROUGH
    result = vec4(color.rgb / max(color.a, 0.004), color.a);
#else
#ifdef BLOOM
    // Screened rather than added, so bright shapes keep their colour.
    vec3 light = textureLod(glare, uv, 0.0).rgb * glareGain;
    color.rgb += (1.0 - color.rgb) * light / (1.0 + 0.5 * light);
#endif
    vec2 fromCenter = uv - 0.5;
    result = vec4(color.rgb * (1.0 - Vignette * dot(fromCenter, fromCenter)), 1.0);
#endif
}
