in vec4 sunnyColor;
out vec4 result;

#ifdef LIT
in vec3 shadedColor;
in vec3 shadowPlace;
uniform sampler2DShadow shadowMap;

float sunlight() {
#ifdef FINE
    float sum = 0.0;
    vec2 texel = 1.5 / vec2(textureSize(shadowMap, 0));
    for (int y = -1; y <= 1; y++) {
        for (int x = -1; x <= 1; x++) {
            sum += texture(shadowMap, shadowPlace + vec3(vec2(x, y) * texel, 0.0));
        }
    }
    return sum / 9.0;
#else
    return texture(shadowMap, shadowPlace);
#endif
}
#endif

#ifdef PATTERN
in vec2 patternPlace;
uniform sampler2D picture;
#endif

void main() {
    result = sunnyColor;
#ifdef LIT
    result.rgb = mix(shadedColor, sunnyColor.rgb, sunlight());
#endif
#ifdef PATTERN
    result *= texture(picture, patternPlace);
#endif
}
