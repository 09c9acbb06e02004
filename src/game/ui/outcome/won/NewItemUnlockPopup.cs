using System.Globalization;
using System.Text;

namespace ZuboGames.Game.Outcome;

/// <summary>The card that introduces a feature of the next level. It is part of the won window, and never queued.</summary>
public sealed partial class NewItemUnlockPopup(Action onClosed) : View
{
    private static readonly CompositeFormat InfoFormat = CompositeFormat.Parse("You have unlocked the <color=#1FE01F>{0}!</color>");
    private const float FadeSeconds = 0.3f;

    public void Open(UnlockItemType unlockItemType)
    {
        var item = UnlockItemSystem.GetUnlockItem(unlockItemType);
        _itemIcon.Sprite = item.Sprite;
        _infoText.Text = string.Format(CultureInfo.InvariantCulture, InfoFormat, item.Name);
        _descriptionText.Text = item.Description;
        Root.SetActive(true);
        Root.KillTweens();
        Root.Interactable = true;
        Root.Faded(0).TweenAlpha(1, FadeSeconds).Unscaled();
        PlaySoundEvent.Create(SoundType.PopupAppear);
    }

    private void Close()
    {
        // A second tap during the fade must not load the level again.
        Root.Interactable = false;
        Root.KillTweens();
        Root.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(() => Root.SetActive(false));
        onClosed();
    }
}
