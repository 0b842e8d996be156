namespace Torvessa.Engine.Timing;

/// <summary>Lets a routine see how a task that it waited for has ended.</summary>
public static class TaskOutcome
{
    extension(Task task)
    {
        /// <summary>Why the task failed, or null if it has not.</summary>
        public string? Failure => task.IsCanceled ? "It was cancelled." : task.Exception?.InnerException?.Message;
    }
}
