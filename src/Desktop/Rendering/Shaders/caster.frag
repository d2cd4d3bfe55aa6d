// Leaves only depth: a shadow caster's, or that of a surface laid before the solid meshes.
void main() {}
