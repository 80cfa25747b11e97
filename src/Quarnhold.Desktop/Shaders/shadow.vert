#include instance.glsl

void main() { gl_Position = viewProjection * worldPosition(); }
