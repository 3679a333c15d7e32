// All lighting is done here, once a corner: faces are flat, and a software renderer has no time for it once a pixel.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float glow;

uniform mat4 viewProjection;
uniform mat4 worldToShadow;
uniform vec3 eye;
uniform vec4 toSun; // w: how far a point is lifted off its face before its shadow is looked up
uniform vec4 sunColor; // a: the strength of shadows
uniform vec3 toFill;
uniform vec3 fillColor;
uniform vec3 toRim;
uniform vec3 rimColor;
uniform vec3 lightFromAbove;
uniform vec3 lightFromBelow;
uniform vec3 hazeColor;
uniform vec2 hazeRange;
uniform int lampCount;
uniform vec4 lampPlaces[MAX_LAMPS]; // w: range
uniform vec4 lampColors[MAX_LAMPS];

uniform mat4 world;
uniform vec4 tint;
uniform vec4 emission; // a: shine
uniform vec4 options; // x: 1 if additive; y: 1 if two-sided; z: pattern repeats in a unit

out vec4 sunnyColor;
#ifdef LIT
out vec3 shadedColor;
out vec3 shadowPlace;
#endif
#ifdef PATTERN
out vec2 patternPlace;
#endif

vec3 lampLight(vec3 place, vec3 facing) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 toLamp = lampPlaces[i].xyz - place;
        float away = max(length(toLamp), 0.001);
        float reach = max(1.0 - away / lampPlaces[i].w, 0.0);
        sum += lampColors[i].rgb * reach * reach * max(dot(facing, toLamp) / away * 0.7 + 0.3, 0.0);
    }
    return sum;
}

// From light to screen values. Bright light rolls off instead of clipping.
vec3 develop(vec3 light) {
    vec3 excess = max(light - 0.7, 0.0);
    return sqrt(min(light, 0.7) + 0.3 * excess / (excess + 0.3));
}

void main() {
    vec3 place = (world * vec4(position, 1.0)).xyz;
    vec4 paint = color * tint;
    gl_Position = viewProjection * vec4(place, 1.0);

#ifdef LIT
    // The cofactors keep normals true under uneven scaling; the determinant's sign does so under mirroring.
    mat3 cofactors = mat3(cross(world[1].xyz, world[2].xyz), cross(world[2].xyz, world[0].xyz), cross(world[0].xyz, world[1].xyz));
    vec3 facing = normalize(cofactors * normal) * sign(dot(cofactors[0], world[0].xyz));
    vec3 toEye = normalize(eye - place);
    if (options.y > 0.0 && dot(facing, toEye) < 0.0) {
        facing = -facing;
    }

    vec3 albedo = paint.rgb * paint.rgb;
    float grazing = 1.0 - clamp(dot(facing, toEye), 0.0, 1.0);
    vec3 around = mix(lightFromBelow, lightFromAbove, facing.y * 0.5 + 0.5) + fillColor * max(dot(facing, toFill), 0.0);
    vec3 shade = albedo * (around + lampLight(place, facing))
        + rimColor * (0.25 + albedo) * grazing * grazing * max(dot(facing, toRim), 0.0);

    float sunward = max(dot(facing, toSun.xyz), 0.0);
    float highlight = emission.a * pow(max(dot(facing, normalize(toSun.xyz + toEye)), 0.0), 24.0);
    vec3 sun = sunColor.rgb * sunward * (albedo + highlight);

    float haze = smoothstep(hazeRange.x, hazeRange.y, distance(eye, place)) * (1.0 - 0.6 * glow);
    vec3 own = emission.rgb * emission.rgb;
    vec3 sunny = mix(mix(develop(shade + own + sun), paint.rgb, glow), hazeColor, haze);
    vec3 shaded = mix(mix(develop(shade + own + sun * (1.0 - sunColor.a)), paint.rgb, glow), hazeColor, haze);
    shadedColor = shaded * paint.a;
    shadowPlace = (worldToShadow * vec4(place + facing * toSun.w, 1.0)).xyz * 0.5 + 0.5;
#else
    vec3 sunny = paint.rgb + emission.rgb;
#endif

    sunnyColor = vec4(sunny, 1.0 - options.x) * paint.a;
#ifdef PATTERN
    patternPlace = position.xz * options.z;
#endif
}
