namespace Quarnell.Blocks.StateAI;

public enum EnemyEffectType { None, Frozen }

/// <param name="_OnEffect">Shown while the effect is on.</param>
/// <param name="_OffEffect">Shown when it ends.</param>
public sealed record EffectTypeObjectPair(EnemyEffectType _type, SceneObject _OnEffect, SceneObject _OffEffect);

/// <summary>Shows what has befallen a body.</summary>
public sealed class EnemyEffects : Component
{
    internal List<EffectTypeObjectPair> _availableEffects = [];

    public void SetEffect(EnemyEffectType type, bool onOff)
    {
        foreach (var pair in _availableEffects.Where(pair => pair._type == type))
        {
            if (!onOff && pair._OnEffect.ActiveInHierarchy) pair._OffEffect.SetActive(true);
            pair._OnEffect.SetActive(onOff);
        }
    }
}
