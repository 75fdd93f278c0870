namespace Quarnell.Tumblewick;

/// <summary>Dresses a character in its team's kit: one cutout of each kit for each of its renderers.</summary>
public sealed class ClothesSwapper : Component
{
    internal SpriteRenderer[] _meshFilters = [];
    internal Sprite[] _meshesP1 = [], _meshesP2 = [];

    public void SetMeshesForTeam(int team)
    {
        if (team is not (1 or 2)) return;
        var kit = team == 1 ? _meshesP1 : _meshesP2;
        for (var i = 0; i < _meshFilters.Length; i++) _meshFilters[i].Sprite = kit[i];
    }
}
