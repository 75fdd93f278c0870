/*
 * Keys the interactable sound rows that PlayInteractableSFX searches for a match.
 */
namespace Quarnell.Tumblewick;

public enum InteractableSFX
{
    SheepBounceLight,
    SheepBounceMedium,
    SheepBounceHard,
    SheepReaction,
    SheepIncome,
}
