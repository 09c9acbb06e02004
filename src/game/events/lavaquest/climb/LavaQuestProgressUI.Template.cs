/*
 * Sets up the lava scene and the avatars that climb in it. Build adds the lake, platforms, prize
 * board and particles; BuildCrowd later adds the rivals and the player on top. The platforms and
 * the rivals are listed in the order of steps and slots, while the order of adding them decides
 * who covers whom.
 */
namespace ZuboGames.Game.LavaQuests;

public sealed partial class LavaQuestProgressUI
{
    /// <summary>
    /// Keeps both recipes emitting for as long as the scene is there.
    /// </summary>
    private const float Everlasting = float.PositiveInfinity;

    private static readonly ParticleRecipe Embers = new()
    {
        Sprite = Art.Glow,
        Burst = 12,
        Rate = 7,
        Duration = Everlasting,
        Area = new Vector3(1000, 1300, 0),
        Heading = (70, 110),
        Speed = (50, 130),
        Lifetime = (2, 4),
        Size = (18, 38),
        Colors = [Hue.Gold.Light, Hue.Cream.Light],
        SizeOverLife = ParticleRecipe.Twinkle,
    };

    /// <summary>
    /// Each ripple grows while it fades from 0.8 to nothing, so halfway through its life it is at
    /// 0.4.
    /// </summary>
    private static readonly ParticleRecipe Simmer = new()
    {
        Sprite = Art.LavaRipple,
        Rate = 4,
        Duration = Everlasting,
        Area = new Vector3(880, 1000, 0),
        Lifetime = (1.6f, 2.4f),
        Size = (80, 150),
        SizeOverLife = ParticleRecipe.Swell,
        OpacityOverLife = t => 0.8f * (1 - t),
    };

    /// <summary>From the foot to the prize: each platform, and the open lava into which those who miss it fall.</summary>
    private readonly List<LavaQuestPlatform> _platforms =
    [
        new(0, center: new(170, -620), width: 500, pool: new(-260, -760)),
        new(1, center: new(-300, -520), width: 370, pool: new(-250, -770)),
        new(2, center: new(20, -345), width: 350, pool: new(-290, -330)),
        new(3, center: new(335, -215), width: 350, pool: new(345, -470)),
        new(4, center: new(0, -80), width: 370, pool: new(330, -70)),
        new(5, center: new(-330, 15), width: 340, pool: new(-310, -240)),
        new(6, center: new(-110, 185), width: 330, pool: new(-385, 165)),
        new(7, center: new(295, 200), width: 430, pool: new(320, -60)),
    ];

    private PlatformAvatarUI _player = null!;
    private List<PlatformAvatarUI> _rivals = [];

    /// <summary>
    /// Added from the prize down to the foot, so that a nearer platform covers the one behind it.
    /// </summary>
    protected override void Build() => Root.Stretched()
        .Add(new Image(Art.LavaLake).Stretched(), new RectNode().At(0, -320).With(new CanvasParticles(Simmer)))
        .Add(Enumerable.Reverse(_platforms).Select(RectNode.Of))
        .Add(LavaQuestKit.PrizeBoard(190).At(295, 375), new RectNode().At(0, -250).With(new CanvasParticles(Embers)));

    /// <summary>
    /// Must run before SetStep or JumpToStep, which need the player and the rivals.
    /// </summary>
    private void BuildCrowd(int rivalCount)
    {
        // The formation has 20 spots, which caps the crowd: 102 rivals asked for give 20. A count
        // below zero gives none.
        var spots = CrowdFormation.Rivals.Take(rivalCount).ToList();
        _rivals = spots.ConvertAll(_ => new PlatformAvatarUI(CrowdFormation.RivalSide));
        // Those standing higher up are added first and are covered by those in front. The list
        // itself keeps the slot order, on which the places and helmets rely.
        foreach (var (index, _) in spots.Index().OrderByDescending(spot => spot.Item.Y))
        {
            Root.Add(RectNode.Of(_rivals[index]).Named("Rival"));
        }

        LavaQuestKit.ShowRivals([.. _rivals.Select(rival => rival.AvatarUI.Picture)]);

        // The bubble's text takes the crowd count when it is created, so the count has to be
        // settled by then.
        Root.Add(RectNode.Of(_player = new PlatformAvatarUI(CrowdFormation.PlayerSide)).Named("Player")
            .With(new InfoOpenerAvatarUI()));
        _player.AvatarUI.Picture.ShowLocalPlayer();
    }
}
