namespace PrismPush.Engine.SceneGraph;

/// <summary>Whether a scene replaces the loaded ones or joins them.</summary>
public enum SceneMode
{
    Single,
    Additive,
}
