// Meshes: lit, as a flat HALO round a highlighted one, or into the SHADOW map.

#ifndef SHADOW
between vec4 vColor;
#endif
#ifdef PLAIN
between vec3 vPosition;
between vec3 vNormal;
between vec2 vFinish; // emission, place among the bands
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in mat3x4 pose;
layout(location = 6) in vec4 tint;
layout(location = 7) in vec4 finish;

void main() {
    vec3 world = vec4(position, 1.0) * pose;
#if defined(SHADOW)
    gl_Position = worldToShadow * vec4(world, 1.0);
#elif defined(HALO)
    gl_Position = worldToClip * vec4(world, 1.0);
    gl_Position.xy += finish.xy * pixel.xy * (2.0 * pixel.z * gl_Position.w);
    vColor = tint;
#else
    gl_Position = worldToClip * vec4(world, 1.0);
    vec3 squaredScale = (pose[0] * pose[0] + pose[1] * pose[1] + pose[2] * pose[2]).xyz;
    vec3 shown = mix(color.rgb, vec3(1.0), finish.x) * tint.rgb;
    vColor = vec4(shown * shown, tint.a);
    vPosition = world;
    vNormal = vec4(normal / max(squaredScale, 1e-8), 0.0) * pose;
    vFinish = vec2(finish.y, finish.z == 0.0 ? 0.0 : position.y * finish.z + finish.w);
#endif
}

#elif defined(SHADOW)
void main() {}

#elif defined(HALO)
void main() { fragment = vColor; }

#else
uniform sampler2DShadow uShadows;

float sunlit(vec3 normal) {
    vec3 mapped = (worldToShadow * vec4(vPosition + normal * 0.025, 1.0)).xyz;
    vec3 at = mapped * 0.5 + 0.5;
#ifdef HIGH_QUALITY
    const vec3 step = vec3(0.7, -0.7, 0.0) / 2048.0;
    float lit = 0.25 * (texture(uShadows, at + step.xxz) + texture(uShadows, at + step.xyz)
        + texture(uShadows, at + step.yxz) + texture(uShadows, at + step.yyz));
#else
    float lit = texture(uShadows, at);
#endif
    vec3 reach = abs(mapped);
    return max(lit, saturate(max(reach.x, max(reach.y, reach.z)) * 6.0 - 5.0));
}

void main() {
    vec3 normal = normalize(vNormal);
    vec3 sight = vPosition - eye.xyz;
    float distance = length(sight);

    // A slightly rounded response keeps the deck warm under a low sun.
    float facing = saturate(dot(normal, lightDirection.xyz));
    vec3 lighting = mix(groundAmbient.rgb, skyAmbient.rgb, normal.y * 0.5 + 0.5)
        + light.rgb * (facing * (1.5 - 0.6 * facing) * sunlit(normal))
        + fill.rgb * saturate(dot(normal, fillDirection.xyz))
        + pointLights(vPosition, normal);
    lighting = mix(lighting, vec3(1.35 * max(vFinish.x, 1.0)), saturate(vFinish.x));

    float band = fract(vFinish.y + 0.25) < 0.5 ? 1.0 : 0.3;
    vec3 haze = sky(vec3(sight.x, 0.0, sight.z) / distance);
    fragment = vec4(filmic(mix(vColor.rgb * lighting * band, haze, fogAt(distance))), 1.0) * vColor.a;
}
#endif
