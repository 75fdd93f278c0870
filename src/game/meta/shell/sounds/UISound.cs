/*
 * Pairs a UISounds key with its AudioTrigger; as a record, it compares by value.
 */
namespace Quarnell.Blocks.Meta;

public sealed record UISound(UISounds sfx, AudioTrigger AudioTrigger);
