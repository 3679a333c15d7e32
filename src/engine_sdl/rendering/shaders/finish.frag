in vec2 place;
out vec4 result;

uniform sampler2D picture;
uniform vec2 texel;
uniform float vignette;

#ifndef FINE
// Without multisampling, stair steps are hidden by blurring along each edge. Green stands in for brightness.
vec4 smoothed() {
    vec4 a = textureLod(picture, place + texel * vec2(-0.5, -0.5), 0.0);
    vec4 b = textureLod(picture, place + texel * vec2(0.5, -0.5), 0.0);
    vec4 c = textureLod(picture, place + texel * vec2(-0.5, 0.5), 0.0);
    vec4 d = textureLod(picture, place + texel * vec2(0.5, 0.5), 0.0);
    vec2 along = vec2(a.g + b.g - c.g - d.g, b.g + d.g - a.g - c.g);
    vec2 reach = along / (max(abs(along.x), abs(along.y)) + 0.06) * texel * 0.75;
    return (textureLod(picture, place + reach, 0.0) + textureLod(picture, place - reach, 0.0)) * 0.5;
}
#endif

void main() {
#ifdef FINE
    result = texture(picture, place);
#else
    result = smoothed();
#endif
    vec2 offCentre = place - 0.5;
    float outside = dot(offCentre, offCentre) * 2.0;
    result.rgb *= 1.0 - vignette * outside * outside;
}
