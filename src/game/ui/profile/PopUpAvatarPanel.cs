/*
 * Lays out one PopUpAvatarElement for each key of AvatarDictionary, four to a row, in the order
 * the dictionary yields them.
 */
namespace ZuboGames.Systems.Profiles;

/// <summary>Every avatar. All are free.</summary>
public sealed class PopUpAvatarPanel : View
{
    private const int Columns = 4;

    protected override void Build() => Root.Add(Kit.Grid(
        Columns,
        new Vector2(180, PopUpAvatarElement.Side),
        CommonProfileData.AvatarDictionary.Keys.Select(avatar => RectNode.Of(new PopUpAvatarElement(avatar)))));
}
