// Filled by ModelPainter.
uniform vec4 uMaterial[4];
#define uTint uMaterial[0]
#define uTiling uMaterial[1]
#define uFinish uMaterial[2].xyz
#define uMottle uMaterial[2].w
#define uDissolve uMaterial[3].x
#define uOutline uMaterial[3].y
#define uOutlineAlarm uMaterial[3].z
#define uOutlinePower uMaterial[3].w

// How much fog dims it, and how much it covers what is behind it.
uniform vec2 uCover;
