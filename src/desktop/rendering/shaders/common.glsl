// Put in front of every shader. The host defines VERTEX or FRAGMENT, and the options of the variant.
#ifdef VERTEX
#define VARYING out
#else
#define VARYING in
out vec4 pixel;
#endif
