namespace PrismPush.Engine.Routines;

/// <summary>Starting a task without waiting for it.</summary>
public static class MainThreadTasks
{
    /// <summary>Lets the task run on by itself. A failure is logged; a cancellation is no failure.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    private static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }
}
