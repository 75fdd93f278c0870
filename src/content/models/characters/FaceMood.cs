/*
 * Selects the eyes and mouth that SkaterDesign.Face draws.
 */
namespace Tumblewick.Content;

internal enum FaceMood { Happy, Shout, Dizzy }
