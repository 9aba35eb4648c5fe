// Quads: particles and lines, an IMAGE, or a stamp on the FOAM map.

between vec2 vCorner; // -1 to 1
between vec4 vColor;
flat between vec2 vStyle;

#ifdef VERTEX
layout(location = 0) in vec4 center;
layout(location = 1) in vec4 across;
layout(location = 2) in vec4 up;
layout(location = 3) in vec4 color;

void main() {
    relay();
    vCorner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    vStyle = vec2(across.w, up.w);
    vColor = color;
    vec3 world = center.xyz + across.xyz * vCorner.x + up.xyz * vCorner.y;
#ifdef FOAM
    gl_Position = vec4((world.xz - foamArea.xy) * foamArea.z, 0.0, 1.0);
#else
    gl_Position = worldToClip * vec4(world, 1.0);
#endif
#ifdef PLAIN
    vec3 lighting = skyAmbient.rgb + light.rgb * 0.7 + pointLights(world, vec3(0.0, -1.0, 0.0)) * 0.6;
    vec3 shown = color.rgb * color.rgb * mix(lighting, vec3(1.6), vStyle.y);
    vColor = vec4(filmic(shown), color.a * (1.0 - fogAt(length(world - eye.xyz))));
#endif
}

#elif defined(FOAM)
void main() {
    // The style is the quad's half size, which includes the foam's width.
    float outside = length(max((abs(vCorner) - 1.0) * vStyle + foamArea.w, 0.0));
    fragment = vColor * saturate(1.0 - outside / foamArea.w);
}

#elif defined(IMAGE)
uniform sampler2D uImage;

void main() { fragment = texture(uImage, vCorner * 0.5 + 0.5, -0.5) * vec4(vColor.rgb, 1.0) * vColor.a; }

#else
void main() {
    // The style is the shape (puff, disc, chip, star, strand) and whether it glows.
    float radius = length(vCorner);
    vec2 rays = sqrt(abs(vCorner));
    float shape = vStyle.x < 0.5 ? 1.0 - smoothstep(0.1, 1.0, radius)
        : vStyle.x < 1.5 ? saturate((1.0 - radius) * 7.0)
        : vStyle.x > 2.5 && vStyle.x < 3.5 ? saturate((1.0 - rays.x - rays.y) * 5.0)
        : 1.0;
    float rounding = vStyle.x > 3.5 ? 1.0 - 0.4 * vCorner.x * vCorner.x : 1.0;

    // What glows adds its light more than it hides what is behind it.
    fragment = vec4(vColor.rgb * rounding, 1.0 - 0.4 * vStyle.y) * (vColor.a * shape);
}
#endif
