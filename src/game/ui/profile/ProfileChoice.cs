namespace ZuboGames.Systems.Profiles;

/// <summary>An avatar or a frame on offer, which glows and is ticked while the player wears it.</summary>
public sealed class ProfileChoice : Pressable
{
    private readonly Image _glow, _tick;

    public ProfileChoice(float side, Color glow, Action onClick) : base(onClick)
    {
        this.Sized(side).Body.Add(
            _glow = new Image(Plates.Halo) { Color = glow }.Stretched(),
            Picture = new AvatarView(side),
            _tick = Kit.Picture(Art.Tick, 72).Anchored(Anchor.BottomRight, -16, 18).PoppingIn());
        Clicked += () => PlaySoundEvent.Create(SoundType.ButtonClick);
    }

    public AvatarView Picture { get; }

    public bool IsChosen
    {
        get => _tick.IsActiveSelf;
        set
        {
            _glow.SetActive(value);
            _tick.SetActive(value);
        }
    }
}
