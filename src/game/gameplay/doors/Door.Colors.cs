namespace ZuboGames.Game.Doors;

// The colour-changing door, which goes round a list of colours and drops those that no group needs any more.
public sealed partial class Door
{
    /// <summary>The first colour joins the round at the first change.</summary>
    private readonly List<int> _colors = [.. data.ColorChangerBlockTypes];
    private int _colorIndex;
    private bool _hasChangedColor;

    public bool HasColorChanger => data.HasColorChanger;

    /// <summary>The colour that the door shows as coming next.</summary>
    public int NextBlockType =>
        _colors.Count == 0 ? BlockType : _colors[_hasChangedColor ? (_colorIndex + 1) % _colors.Count : 0];

    public void ChangeColor()
    {
        if (!_hasChangedColor)
        {
            _hasChangedColor = true;
            _colors.Insert(0, BlockType);
        }

        _colorIndex = _colorIndex + 1 < _colors.Count ? _colorIndex + 1 : 0;
        ResetForAvailableColors();
        if (_colors.Count > 0)
        {
            var old = GateMaterialOf(BlockType);
            BlockType = _colors[_colorIndex];
            RefreshBlockMaterial();
            _colorChanger?.ChangeColor(old, GateMaterialOf(BlockType), GateMaterialOf(NextBlockType), _sill);
        }
    }

    private Material GateMaterialOf(int blockType) => board.BlocksData.GetBlockData(blockType).GateMaterial;

    /// <summary>A booster removed a group: that counts as its exit if it could have left here.</summary>
    private void FollowRemoval(BlockGroup removed)
    {
        if (CheckBlockGroupAvailableFit(removed, out _))
        {
            ChangeColor();
        }
        else if (_colors.Contains(removed.BlockType))
        {
            ResetForAvailableColors();
            _colorChanger?.SetCurrentMaterials(GateMaterialOf(NextBlockType));
        }
    }

    private void ResetForAvailableColors()
    {
        foreach (var unwanted in _colors.FindAll(color => !IsWanted(color)))
        {
            var index = _colors.IndexOf(unwanted);
            _colors.RemoveAt(index);
            _colorIndex -= index < _colorIndex ? 1 : 0;
            _colorIndex = _colorIndex < _colors.Count ? _colorIndex : 0;
        }
    }

    private bool IsWanted(int color) => board.BlockGroupManager.BlockGroups.Any(group =>
        !group.Completed && IsBlockTypeMatchForColorChanger(color, group) && CheckSizeAndDirectionFit(group, Size));

    private bool IsBlockTypeMatchForColorChanger(int color, BlockGroup group) =>
        group.IsMatchBlockType(color) && !LacksStarFor(group);
}
