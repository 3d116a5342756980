in vec4 color;
in vec2 uv;
in vec2 look; // x: glow, y: how far shadows darken

uniform sampler2D picture;
uniform sampler2D shadows;
uniform vec2 pixel;

out vec4 result;

// Shadows take less of the blue, as if the sky still reached them.
const vec3 ShadowDepth = vec3(0.74, 0.72, 0.62);

// Light hides a little of what is behind it, or red over the blue floor would turn pink.
const float LightCover = 0.7;

void main()
{
#ifdef SILHOUETTE
    // Every other row is left out, so that what hides the machine still shows between the lines of its shape.
    if (mod(gl_FragCoord.y, 2.0) >= 1.0)
        discard;
#endif
    result = color;
#ifdef TEXTURED
    result *= texture(picture, uv);
#endif
#ifdef DOT
    vec2 fromCenter = uv * 2.0 - 1.0;
    float inside = max(0.0, 1.0 - dot(fromCenter, fromCenter));
    result.a *= inside * inside * inside;
#endif
#ifdef SHADOWED
    result.rgb *= 1.0 - ShadowDepth * (look.y * textureLod(shadows, gl_FragCoord.xy * pixel, 0.0).r);
#endif
#if defined(OPAQUE) && defined(SOLID)
    result.a = 1.0 - look.x;
#elif defined(OPAQUE)
    result.a = 1.0;
#else
    result.rgb *= result.a;
#endif
#ifdef ADDITIVE
    result.a = LightCover * max(result.r, max(result.g, result.b));
#endif
}
