namespace ZuboGames.Game.LavaQuests;

/// <summary>The pictures that the quest's screens share.</summary>
public static class LavaQuestKit
{
    public const string Title = "Lava Quest";

    /// <summary>The rock at the lake's edges, which a wide window carries on.</summary>
    public static readonly Color CaveColor = Color.Hex(0x1F0A24);

    /// <summary>A rock whose position is the middle of its flat top.</summary>
    public static Image Platform(float width) =>
        new Image(Art.LavaPlatform).Sized(width, width * 0.7f).Pivoted(new Vector2(0.5f, 0.7f));

    /// <summary>The treasure over a plate with the whole prize on it.</summary>
    public static RectNode PrizeBoard(float size) => Kit.Box(size * 1.3f, size * 1.2f,
        Kit.Showcase(Art.CoinPiles[^1], size).At(0, size * 0.12f),
        new Image(Hue.Gold.Key).Sized(size * 1.2f, size * 0.4f).At(0, size * -0.42f).Add(
            Kit.Text($"{LavaQuestSystem.GrandPrize}", Hue.Gold.Lettering(size * 0.24f), maxWidth: size).At(0, 5)))
        .Named(nameof(PrizeBoard));

    /// <summary>Shows the first rivals of the crowd, one to each view; those of whom no picture is kept get new ones each time.</summary>
    public static void ShowRivals(IReadOnlyList<AvatarView> views)
    {
        var quest = LavaQuestSystem.Instance;
        var looks = new RivalLooks();
        foreach (var (rival, avatar) in quest.GetRivalAvatars(views.Count).Index())
        {
            var frame = rival < LavaQuestSystem.SAVED_RIVAL_PROFILE_COUNT ? (FrameType)quest.GetRivalFrame(rival) : FrameType.None;
            views[rival].Show(
                looks.Face(CommonProfileData.AvatarDictionary.GetValueOrDefault(avatar) ?? CommonProfileData.GetRandomAvatarSprite()),
                looks.Frame(CommonProfileData.FrameTypeDictionary.GetValueOrDefault(frame) ?? CommonProfileData.GetRandomFrameSprite()));
        }
    }

    /// <summary>New views of the first rivals of the crowd.</summary>
    public static List<AvatarView> Rivals(int count, float side)
    {
        List<AvatarView> views = [.. Enumerable.Range(0, count).Select(_ => new AvatarView(side))];
        ShowRivals(views);
        return views;
    }

    public static LiveTimer Timer() => new(() => LavaQuestSystem.Instance.GetLeftTime().GetHoursAndMinutesAndSeconds());

    public static string CrowdText(int count) => $"{count}/{LavaQuestSystem.FullCrowd}";
}
