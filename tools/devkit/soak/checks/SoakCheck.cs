using System.Diagnostics.CodeAnalysis;

namespace PrismPush.DevKit;

/// <summary>One promise that the game must keep whatever happens to it.</summary>
internal abstract class SoakCheck
{
    /// <summary>A world has been made, and the game has not started in it yet.</summary>
    public virtual void BeforeRun() { }

    public virtual void AfterRestart() { }

    /// <summary>Not called while the game starts.</summary>
    public virtual void AfterFrame() { }

    public virtual void AfterAction() { }

    public virtual void AfterRun(bool wasOrderly) { }

    protected static void Require([DoesNotReturnIf(false)] bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new ScriptFailedException(otherwise);
        }
    }
}
