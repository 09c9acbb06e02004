namespace PrismPush.Engine.UI;

/// <summary>
/// A row of a <see cref="RecyclingList{TModel}"/>, which shows one model after another. The list sets its width.
/// </summary>
public abstract class RecycledRow<TModel> : RectNode
{
    /// <summary>The place of the model that it shows now; -1 for the pinned row.</summary>
    public int ItemIndex { get; internal set; } = -1;

    /// <summary>Shows a model, and takes whatever height that needs.</summary>
    public abstract void UpdateViews(TModel model);
}
