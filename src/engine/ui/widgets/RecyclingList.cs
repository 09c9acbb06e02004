namespace PrismPush.Engine.UI;

/// <summary>
/// A vertical list of any length that keeps rows only for what is in view. A row is reused for models of one type.
/// </summary>
public class RecyclingList<TModel> : ScrollView where TModel : notnull
{
    private readonly Func<TModel, RecycledRow<TModel>> _makeRow;
    private readonly Dictionary<Type, Stack<RecycledRow<TModel>>> _spareRows = [];
    private readonly List<RecycledRow<TModel>> _visibleRows = [];
    private float[] _heights = [];
    private float[] _tops = [];
    private int _pinnedIndex;
    private bool _isFilling;

    /// <param name="makeRow">Makes an empty row of the kind that shows such a model.</param>
    public RecyclingList(Func<TModel, RecycledRow<TModel>> makeRow) : base(Axis.Vertical, new RectNode("Rows"))
    {
        Name = "List";
        _makeRow = makeRow;
        Scrolled += Fill;
    }

    public float Spacing { get; init; }

    /// <summary>A shorter list shows no pinned row.</summary>
    public int FewestItemsToPin { get; init; } = 1;

    /// <summary>Whether the list takes drags. While it does not, as while its rows slide, the pinned row stays.</summary>
    public bool CanDrag
    {
        get => BlocksRaycasts;
        set
        {
            BlocksRaycasts = value;
            Fill();
        }
    }

    public Edges Padding { get; init; }

    public IReadOnlyList<TModel> Items { get; private set; } = [];

    /// <summary>The rows that are at least partly in view, from the top.</summary>
    public IReadOnlyList<RecycledRow<TModel>> VisibleRows => _visibleRows;

    public RecycledRow<TModel>? PinnedRow { get; private set; }

    /// <summary>Replaces all models and the pinned row, keeping the offset where the new length allows.</summary>
    /// <param name="pinnedIndex">
    /// The item of which a copy stays at the foot of the list while it is not yet fully in view.
    /// </param>
    public void SetItems(IReadOnlyList<TModel> items, int pinnedIndex = -1)
    {
        RecycleOutside(0, -1);
        PinnedRow?.DestroyNow();
        (Items, _pinnedIndex, PinnedRow) = ([], pinnedIndex, null);

        // Until a row has been in view, it is taken to be as tall as the first of its kind.
        var estimates = items.DistinctBy(item => item.GetType()).ToDictionary(item => item.GetType(), Measure);
        Items = [.. items];

        // A plain loop: a query from the rows to numbers would be compiled in the frame that first shows a list.
        _heights = new float[Items.Count];
        for (var index = 0; index < Items.Count; index++)
        {
            _heights[index] = estimates[Items[index].GetType()];
        }

        _tops = new float[Items.Count];
        SumHeights();
        if (pinnedIndex >= 0)
        {
            PinnedRow =
                AddChild(NewRow(Items[pinnedIndex]).Docked(Anchor.Bottom).Spanning(Axis.Horizontal, Padding.Left, Padding.Right));
            PinnedRow.Name = "PinnedRow";
            PinnedRow.SetActive(false);
            PinnedRow.UpdateViews(Items[pinnedIndex]);
        }

        JumpTo(Offset);
        Fill();
    }

    /// <summary>The offset that puts an item at the top of the view (0), in its middle (0.5) or at its foot (1).</summary>
    public float OffsetOf(int index, float place = 0.5f)
    {
        if (Items.Count == 0)
        {
            return 0;
        }

        index = Math.Clamp(index, 0, Items.Count - 1);
        var room = Height - Padding.Total.Y - _heights[index];
        return Math.Clamp(_tops[index] - Padding.Top - room * place, 0, MaxOffset);
    }

    protected internal override void Arrange() => Fill();

    protected override void OnResized()
    {
        base.OnResized();
        Layout.Invalidate(this);
    }

    private void Fill()
    {
        // Measuring a row settles the layout, which may ask for a fill again.
        if (_isFilling || Items.Count == 0)
        {
            return;
        }

        _isFilling = true;
        var index = IndexAt(Offset);
        RecycleOutside(index, IndexAt(Offset + Height));
        for (var slot = 0; index < Items.Count && _tops[index] < Offset + Height; slot++, index++)
        {
            if (slot == _visibleRows.Count || _visibleRows[slot].ItemIndex != index)
            {
                _visibleRows.Insert(slot, Show(index));
            }

            _visibleRows[slot].AnchoredPosition = _visibleRows[slot].AnchoredPosition with { Y = -_tops[index] };
        }

        RecycleOutside(0, index - 1);
        if (PinnedRow is not null && CanDrag)
        {
            PinnedRow.SetActive(
                Items.Count >= FewestItemsToPin && _tops[_pinnedIndex] + _heights[_pinnedIndex] > Offset + Height + 1);
        }

        _isFilling = false;
    }

    private RecycledRow<TModel> Show(int index)
    {
        var row = Take(Items[index]);
        row.ItemIndex = index;
        if (row.Height != _heights[index])
        {
            _heights[index] = row.Height;
            SumHeights();
        }

        return row;
    }

    private float Measure(TModel model)
    {
        var row = Take(model);
        Recycle(row, model);
        return row.Height;
    }

    private RecycledRow<TModel> Take(TModel model)
    {
        var row = SparesFor(model).TryPop(out var spare) ? spare : Contents.AddChild(NewRow(model));
        row.Docked(Anchor.Top).Spanning(Axis.Horizontal, Padding.Left, Padding.Right).SetActive(true);
        row.UpdateViews(model);
        Layout.Settle();
        return row;
    }

    private RecycledRow<TModel> NewRow(TModel model)
    {
        var row = _makeRow(model);
        return row.Named(row.GetType().Name);
    }

    private void RecycleOutside(int first, int last)
    {
        for (var slot = _visibleRows.Count - 1; slot >= 0; slot--)
        {
            var row = _visibleRows[slot];
            if (row.ItemIndex < first || row.ItemIndex > last)
            {
                _visibleRows.RemoveAt(slot);
                Recycle(row, Items[row.ItemIndex]);
            }
        }
    }

    private void Recycle(RecycledRow<TModel> row, TModel model)
    {
        row.KillTweens(complete: true);
        row.SetActive(false);
        SparesFor(model).Push(row);
    }

    private Stack<RecycledRow<TModel>> SparesFor(TModel model) =>
        _spareRows.TryGetValue(model.GetType(), out var spares) ? spares : _spareRows[model.GetType()] = new();

    private int IndexAt(float offset)
    {
        var found = Array.BinarySearch(_tops, offset);
        return Math.Max(found >= 0 ? found : ~found - 1, 0);
    }

    private void SumHeights()
    {
        var top = Padding.Top;
        for (var i = 0; i < _tops.Length; i++)
        {
            _tops[i] = top;
            top += _heights[i] + Spacing;
        }

        Contents.Height = top - Spacing + Padding.Bottom;
    }
}
