namespace Quarnell.Blocks.Meta;

// Energy comes back by the wall clock, so the time that the game was closed counts too.
public sealed partial class CurrencyManager
{
    /// <summary>Negative while the device's clock is set back to before the last grant.</summary>
    public double SecondsSinceEnergyGiven => (Clock.UtcNow - SavedTime.Parse(_currencyDataObject.LastTimeEnergyGiven)).TotalSeconds;

    private IEnumerator<Wait> ReplenishEnergyPerInterval()
    {
        while (true)
        {
            int interval = Config.energyGainIntervalInSeconds;
            double elapsed = SecondsSinceEnergyGiven;
            int ticks = int.CreateSaturating(elapsed / interval);
            if (ticks >= 1)
            {
                ReplenishEnergy(ticks);
                elapsed = 0;
            }

            // Never longer than one interval, so that a clock that was set back and is put right again is noticed.
            yield return Wait.RealSeconds((float)(interval - Math.Max(0, Math.Truncate(elapsed))));
        }
    }

    private void ReplenishEnergy(int times)
    {
        int gained = int.CreateSaturating((long)times * Config.energyGainAmountPerInterval);
        ChangeCurrencyAmount(CurrencyIds.Energy, gained, false, null, "Timer", $"{Config.energyGainIntervalInSeconds} Seconds");
        _currencyDataObject.LastTimeEnergyGiven = SavedTime.ToText(Clock.UtcNow);
        SaveRecord(BLOCK_SAVE_FILE_NAME);
        DequeueVisuals(ParticleShowerIds.Energy, justTheFirst: true);
    }
}
