/*
 * The choices for the eyes in an Expression, with Open as the default value.
 */
namespace LumoBistro.Content;

enum Eyes { Open, Happy, Cross }
