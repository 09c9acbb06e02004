namespace ZuboGames.Game.Doors;

/// <summary>Shows a colour-changing door's next colour at its ends, and wipes each new colour across it.</summary>
public sealed partial class DoorColorChanger : Component
{
    private const float WipeDelay = 0.7f;
    private const float WipeDuration = 0.67f;
    private const float WipeEnd = WipeDelay + WipeDuration;
    private const float SideDuration = 0.142f;
    private const float BounceDuration = 0.244f;
    private const int BouncerCount = 10;

    /// <summary>The way along x that the last wipe went; they go one way and the other in turn.</summary>
    private int _way = 1;

    public void SetCurrentMaterials(Material next)
    {
        Tween.KillAll(this, complete: true);
        Array.ForEach(_sides, side => PaintSide(side, next));
    }

    /// <summary>The old colour stays, also on the sill, until the group that caused the change is through.</summary>
    public void ChangeColor(Material old, Material current, Material next, MeshRenderer sill)
    {
        Tween.KillAll(this, complete: true);
        _way = -_way;
        var (first, last) = _way > 0 ? (_sides[0], _sides[1]) : (_sides[1], _sides[0]);
        (_slider.Material, sill.Material) = (old, old);
        ShowWipe(0);

        var change = new Timeline()
            .At(WipeDelay, () => sill.Material = current)
            .During(WipeDelay, WipeEnd, ShowWipe);
        SwellInto(change, first, next, WipeDelay);
        SwellInto(change, last, next, WipeEnd);
        foreach (var (i, bouncer) in _bouncers.Index())
        {
            var start = WipeDelay + i * WipeDuration / (BouncerCount + 1);
            bouncer.Material = current;
            change.During(start, start + BounceDuration, share => ShowBounce(i, share), Ease.Linear);
        }

        change.Play(Node).WithId(this);
    }

    private static void SwellInto(Timeline change, MeshRenderer side, Material next, float start) => change
        .During(start, start + SideDuration, share => ShowSwell(side, share), Ease.Linear)
        .At(start + SideDuration, () => PaintSide(side, next));
}
