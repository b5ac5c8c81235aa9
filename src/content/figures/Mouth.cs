/*
 * Lists the mouths; Head indexes its sprites by these values.
 */
namespace LumoBistro.Content;

enum Mouth { Smile, Laugh, Call, Chew, Lick, Snarl }
