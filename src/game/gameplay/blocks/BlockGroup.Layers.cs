namespace ZuboGames.Game.Blocks;

// The group inside a group, which is left on the board when its shell has gone.
public sealed partial class BlockGroup
{
    /// <summary>The group that this one was built around; it stays named here after it has come out.</summary>
    public BlockGroup? LayerBlockGroup { get; private set; }

    public bool HasLayer => LayerBlockGroup is not null;

    /// <summary>The group is still inside its shell.</summary>
    public bool IsLayer { get; private set; }

    private void CreateLayer()
    {
        if (_data.LayerData.HasLayer)
        {
            LayerBlockGroup = new BlockGroup(_board, _data.GetLayersBlockLevelGroupData()) { IsLayer = true };
            ModelRoot.Add(Node.Of(LayerBlockGroup));
        }
    }

    private void TakeOutLayer()
    {
        if (LayerBlockGroup is not { IsLayer: true } inner)
        {
            return;
        }

        inner.Node.SetParent(Node.Parent);
        (inner.Node.LocalPosition, inner.Node.LocalRotation) = (Node.LocalPosition, Node.LocalRotation);
        inner.IsLayer = false;
        inner.SetToGridWithRaycast();
        inner.ShowLayerState();
    }

    private void ShowLayerState()
    {
        _shell.SetActive(!IsLayer);
        _layerRenderer.Node.SetActive(IsLayer);
        SetSolid(!IsLayer);
        RefreshBlockMaterial();
    }
}
