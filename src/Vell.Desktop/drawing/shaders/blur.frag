in vec2 uv;

uniform sampler2D source;
uniform vec2 reach;
uniform float gain;

out vec4 result;

vec3 tap(float x, float y)
{
    vec4 texel = textureLod(source, uv + vec2(x, y) * reach, 0.0);
#ifdef GLOW_ONLY
    return texel.rgb * (1.0 - texel.a);
#else
    return texel.rgb;
#endif
}

void main()
{
    vec3 mean = (tap(-1.0, -1.0) + tap(1.0, -1.0) + tap(-1.0, 1.0) + tap(1.0, 1.0)) / 4.0;
#ifdef GLOW_ONLY
    // A tap mixes a thin bright line with its matte neighbours, which dims it twice over; this gives some back.
    float peak = max(mean.r, max(mean.g, mean.b));
    // Deepening the hue keeps red glare from washing out to pink.
    mean *= mean / max(peak, 0.001) * (1.7 - 1.1 * peak);
#endif
    result = vec4(mean * gain, 1.0);
}
