namespace Tumblewick.Content;

/// <summary>
/// Works out the stats that the inventory shows from the characters' tuning in the match, so that the two cannot drift apart.
/// Each runs from a quarter of the bar for the weakest at level 1 to the whole bar for the strongest at the top level.
/// </summary>
internal static class CharacterStats
{
    private const float Weakest = 25, Strongest = 100;

    /// <summary>The inventory shows a negative stat as infinite.</summary>
    private const int Endless = -1;

    private static readonly (ItemStatIds Stat, Func<CharacterDataObject, float> Measure)[] Stats =
    [
        (ItemStatIds.ItemStat1, tuning => tuning.rollerbladeAngularVelocity * tuning.scale),
        (ItemStatIds.ItemStat2, tuning => tuning.canFly ? float.PositiveInfinity : tuning.jumpForce),
        (ItemStatIds.ItemStat3, tuning => tuning.maxLegForce),
        (ItemStatIds.ItemStat4, tuning => MathF.Max(tuning.maxHandForce, tuning.maxWeaponForce)),
        (ItemStatIds.ItemStat5, tuning => tuning.massFactor),
    ];

    public static void FillIn(IEnumerable<ItemConfigScriptable> items)
    {
        foreach (var item in items)
        {
            foreach (var (index, step) in item.levelInfos.Index())
            {
                var tuning = CharacterTuning.Of((CharacterId)item.itemId, level: index + 1);
                step.statValues =
                    [.. Stats.Select(row => new ItemLevelInfo.StatValue { statId = row.Stat, value = Rate(tuning, row.Measure) })];
            }
        }
    }

    private static int Rate(CharacterDataObject tuning, Func<CharacterDataObject, float> measure)
    {
        if (float.IsInfinity(measure(tuning))) return Endless;
        var field = CharacterTuning.All.Select(measure).Where(float.IsFinite).ToArray();
        var standing = Maths.InverseLerp(field.Min(), field.Max(), measure(tuning));
        return Maths.RoundToInt(Maths.Lerp(Weakest, Strongest, standing));
    }
}
