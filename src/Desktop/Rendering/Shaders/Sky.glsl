// The dome: the clear sky, then stars, the sun or the moon, and clouds over them. In software a pixel pays for every
// line of a shader, needed or not, so the stars and the moon are only in the programs for skies that show them.

#ifndef VERTEX
uniform sampler2D uNoise;

#ifdef STARS
vec3 scatter(vec2 cell) {
    vec3 mixed = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
    mixed += dot(mixed, mixed.yxz + 33.33);
    return fract((mixed.xxy + mixed.yzz) * mixed.zyx);
}

float stars(vec3 direction) {
    vec2 chart = direction.xz / (1.0 + abs(direction.y)) * 60.0;
    vec3 dice = scatter(floor(chart) + 200.0);
    float away = length(fract(chart) - 0.2 - 0.6 * dice.xy);
    float magnitude = square(square(square(dice.z)));
    float twinkle = 0.6 + 0.8 * abs(fract(eye.w * 0.4 + dice.x * 9.0) - 0.5);
    return square(saturate(1.0 - away / (0.09 + 0.07 * magnitude))) * (0.05 + 3.0 * magnitude) * twinkle * saturate(direction.y * 6.0);
}
#endif

vec3 disc(vec3 direction) {
    vec3 offset = (direction - sunDirection.xyz) / 0.03;
    float radius = length(offset);
    float inside = saturate((1.0 - radius) * 12.0);
    float halo = square(square(saturate(1.0 - radius / 5.0)));
#ifdef MOON
    float seas = saturate(5.0 - 11.0 * length(offset - vec3(0.25, 0.3, 0.1)))
        + saturate(3.0 - 10.0 * length(offset + vec3(0.4, 0.1, 0.1)))
        + saturate(2.5 - 11.0 * length(offset - vec3(0.1, -0.5, 0.05)));
    vec3 body = vec3(1.15, 1.22, 1.35) * ((1.0 - 0.4 * seas) * inside + 0.14 * halo);
#else
    vec3 body = light.rgb * (3.0 * inside + 1.6 * halo) + 0.12 * inside;
#endif
    return body * (light.w * saturate(4.0 - 4.5 * cloudLight.w));
}

void main() {
    vec3 direction = normalize(viewForward.xyz + (viewRight.xyz * vScreen.x + viewUp.xyz * vScreen.y) * (1.0 - viewForward.w));
    vec3 clear = sky(direction);
    vec3 body = disc(direction) * saturate(direction.y * 200.0);
    vec3 color = clear + body;
#ifdef STARS
    color += vec3(0.85, 0.92, 1.0) * (stars(direction) * zenith.w * saturate(1.0 - 9.0 * body.b));
#endif

    vec2 layer = direction.xz / (abs(direction.y) + 0.3);
    vec4 broad = textureLod(uNoise, layer * 0.24 + eye.w * vec2(0.0011, 0.0005) + vec2(0.31, 0.12), 0.0);
    vec4 fine = textureLod(uNoise, layer.yx * 0.5 + eye.w * vec2(0.0021, 0.0044), 0.0);
    float thickness = broad.b * 0.8 + fine.b * 0.2 + (0.6 - broad.a) * 0.035 - mix(0.8, 0.2, cloudLight.w);
    float cover = smoothstep(0.0, 0.04 + 0.2 * deepWater.w, thickness) * smoothstep(0.01, 0.13, direction.y);

    // From below, a cloud's near side is its top; that, and the side toward the sun, catch the light.
    vec2 slope = (broad.rg - 0.5) + (fine.gr - 0.5) * 0.35;
    float lit = saturate(0.95 + dot(slope, direction.xz * 0.7 - sunDirection.xz * 0.5) * (1.0 - 0.6 * cloudLight.w) - thickness * mix(2.6, 1.7, cloudLight.w));
    float backlit = square(square(square(saturate(dot(direction, sunDirection.xyz)))));
    vec3 cloud = mix(cloudShade.rgb, cloudLight.rgb * 1.4, lit * lit) + glow.rgb * (backlit * lit * 0.7) + body * 0.12;
    cloud = mix(cloud, clear, 0.7 * square(square(square(1.0 - saturate(direction.y)))));

    // A little noise hides the steps of so smooth a gradient.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) / 255.0;
    fragment = vec4(filmic(mix(color, cloud, cover * 0.97)) + dither, 1.0);
}
#endif
