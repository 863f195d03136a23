// The lamps and rooms near a point. Mirrors LampGrid.
struct Entry {
    vec4 place; // lamp: position, 1 / range squared.   room: middle, cosine of its turn
    vec4 color; // lamp: w is 1 indoors
    vec4 shape; // lamp: its cone.                      room: half its size, sine of its turn
};
layout(std140) uniform Lamps { Entry uEntries[96]; };
uniform usampler2D uLightGrid;

uvec4 cellAt(vec3 position) {
    return texelFetch(uLightGrid, ivec2(clamp((position.xz - uGridArea.xy) * uGridArea.z, 0.0, uGridArea.w)), 0);
}

// In a call that lies wholly in one room, that room's entry, counted from 1.
uniform int uRoom;

// The room's light if the point lies inside it, else what was found before.
vec4 inRoom(Entry room, vec3 position, vec3 normal, vec4 found) {
    mat2 turn = mat2(room.place.w, -room.shape.w, room.shape.w, room.place.w);
    vec3 offset = position - room.place.xyz;
    vec3 gap = room.shape.xyz + 0.04 - abs(vec3(turn * offset.xz, offset.y).xzy);
    // Light thins out toward the corners, where a surface meets another side of the box.
    vec3 closeness = max(1.0 - gap * 1.1, 0.0);
    float corner = dot(closeness * closeness * closeness, 1.0 - abs(vec3(turn * normal.xz, normal.y).xzy));
    return min(gap.x, min(gap.y, gap.z)) > 0.0 ? vec4(room.color.rgb * (1.0 - 0.3 * min(corner, 1.5)), 1.0) : found;
}

// The even light of the room that a surface is in, with 1 in w; all zero outdoors.
vec4 roomLight(uint list, vec3 position, vec3 normal, vec3 toEye) {
    // Stepping off the surface tells the inside of a wall from its outside.
    position += (normal + toEye) * 0.06;
    vec4 found = vec4(0.0);
#ifdef INDOORS
    // The call lies wholly in one room, known before drawing, so no pixel looks through its cell's list.
    found = inRoom(uEntries[uRoom - 1], position, normal, found);
#else
    for (; list != 0u; list >>= 8)
        found = inRoom(uEntries[int(list & 255u) - 1], position, normal, found);
#endif
    float shape = 0.92 + 0.03 * normal.y + 0.14 * max(normal.y, 0.0) + dot(normal.xz, vec2(0.06, -0.1));
    return vec4(found.rgb * shape, found.w);
}

vec3 lampLight(uvec3 list, vec3 position, vec3 normal, float indoors) {
    vec3 sum = vec3(0.0);
    for (; list.x != 0u; list = (list >> 8) | (uvec3(list.yz, 0u) << 24)) {
        Entry lamp = uEntries[int(list.x & 255u) - 1];
        vec3 toLamp = lamp.place.xyz - position;
        float squared = dot(toLamp, toLamp);
        toLamp *= inversesqrt(squared + 1e-4);
        float share = min(squared * lamp.place.w, 1.0);
        float cone = saturate(lamp.shape.w - dot(toLamp, lamp.shape.xyz));
        float fall = (1.0 - share) * cone;
        // Some light wraps round, standing in for what bounces off the ground.
        float facing = max(dot(normal, toLamp), 0.0) * 0.8 + 0.2;
        sum += lamp.color.rgb * (fall * fall / (1.0 + 3.0 * share) * facing * (1.0 - abs(lamp.color.w - indoors)));
    }
    // Crowded or very strong lamps level off instead of burning out.
    return sum / (1.0 + 0.35 * max(sum.r, max(sum.g, sum.b)));
}
