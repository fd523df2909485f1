// Variants: SKINNED (bones in place of an instance matrix), TEXTURED, OUTLINE (the inflated back faces).
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec3 hullNormal;

#ifdef SKINNED
layout(location = 5) in vec3 skin; // first bone, second bone, weight of the first
uniform vec4 bones[192]; // three rows a bone
#else
layout(location = 6) in vec4 row0;
layout(location = 7) in vec4 row1;
layout(location = 8) in vec4 row2;
#endif
layout(location = 9) in vec4 tint;

uniform mat4 viewProjection;

#ifdef OUTLINE
uniform vec2 outlineWidth; // in clip space
#else
uniform vec4 litColor;
uniform vec3 shadeColor;
uniform vec3 emission;
uniform vec3 toLight;
uniform vec2 style; // greyness, unlit
uniform vec3 fogColor;
uniform vec2 fogRange; // start, 1 / length
out vec4 lit;
out vec4 shade; // w: how squarely the light falls
#ifdef TEXTURED
out vec2 texturePoint;
out vec3 glow;
#endif
#endif

void main() {
#ifdef SKINNED
    int a = int(skin.x) * 3;
    int b = int(skin.y) * 3;
    vec4 row0 = mix(bones[b], bones[a], skin.z);
    vec4 row1 = mix(bones[b + 1], bones[a + 1], skin.z);
    vec4 row2 = mix(bones[b + 2], bones[a + 2], skin.z);
#endif
    vec4 local = vec4(position, 1.0);
    vec4 clip = viewProjection * vec4(dot(row0, local), dot(row1, local), dot(row2, local), 1.0);

#ifdef OUTLINE
    vec3 outward = vec3(dot(row0.xyz, hullNormal), dot(row1.xyz, hullNormal), dot(row2.xyz, hullNormal));
    vec4 along = viewProjection * vec4(outward, 0.0);
    vec2 onScreen = (along.xy * clip.w - clip.xy * along.w) / outlineWidth;
    clip.xy += onScreen / max(length(onScreen), 1e-6) * outlineWidth * clip.w;
#else
    // Normals go through the cofactor matrix, so that squashed shapes are lit as they look.
    vec3 c0 = cross(row1.xyz, row2.xyz);
    vec3 facing = vec3(dot(c0, normal), dot(cross(row2.xyz, row0.xyz), normal), dot(cross(row0.xyz, row1.xyz), normal));
    facing *= sign(dot(row0.xyz, c0));
    float light = mix(dot(facing, toLight) / max(length(facing), 1e-12), 1.0, style.y);

    vec4 albedo = color * tint;
    albedo.rgb = mix(albedo.rgb, vec3(0.55 + dot(albedo.rgb, vec3(0.3, 0.59, 0.11))), style.x);
    float fog = clamp((clip.w - fogRange.x) * fogRange.y, 0.0, 1.0);
    vec3 added = mix(emission, fogColor, fog);
    albedo.rgb *= 1.0 - fog;
#ifdef TEXTURED
    texturePoint = uv;
    glow = added;
    added = vec3(0.0);
#endif
    lit = vec4(albedo.rgb * litColor.rgb + added, albedo.a * litColor.a);
    shade = vec4(albedo.rgb * shadeColor + added, light);
#endif
    gl_Position = clip;
}
