out vec4 result;

#ifdef OUTLINE
uniform vec4 outlineColor;

void main() {
    result = outlineColor;
}
#else
in vec4 lit;
in vec4 shade;
uniform vec2 coverage; // alpha = max(own, x); y is 0 for additive light, which covers nothing
#ifdef TEXTURED
in vec2 texturePoint;
in vec3 glow;
uniform sampler2D picture;
#endif

void main() {
    // Two tones with a narrow edge, and a little of the true slope so that facets stay readable within each.
    float band = clamp(shade.w * 10.0 - 1.5, 0.0, 1.0);
    vec3 color = mix(shade.rgb, lit.rgb, max(band * 0.32 + shade.w * 0.6 + 0.2, shade.w * 0.25));
    float alpha = max(lit.a, coverage.x);
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePoint);
    float shape = max(texel.a, coverage.x);
    result = vec4(color * texel.rgb + glow * shape, shape * coverage.y) * alpha;
#else
    result = vec4(color, coverage.y) * alpha;
#endif
}
#endif
