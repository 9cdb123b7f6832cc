namespace Spindle.Framework;

/// <summary>Delayed calls that outlive scenes. A task's id is its due time, so id order is running order.</summary>
public sealed class GlobalTaskQueue : Component
{
    private const int timesPerFrame = 3;

    private static readonly Dictionary<long, DelegateTask> TaskQueue = [];
    private static readonly List<long> TaskIdList = [];
    private static readonly Dictionary<string, List<long>> taskTagList = [];
    private static int processTimes;
    private static long? lastClick;

    public delegate void DelegateTask();

    /// <summary>The task runs even when whoever added it has gone with its scene, and has to allow for that.</summary>
    public static long AddTask(DelegateTask task, float delaySecond, string tag = "")
    {
        var id = Time.Ticks + (long)(delaySecond * TimeSpan.TicksPerSecond);
        lock (TaskQueue)
        {
            while (!TaskQueue.TryAdd(id, task))
                id++;

            TaskIdList.Insert(~TaskIdList.BinarySearch(id), id);
            if (tag != "")
            {
                taskTagList.TryAdd(tag, []);
                taskTagList[tag].Add(id);
            }
        }

        return id;
    }

    public static void RemoveTask(long id)
    {
        if (TaskQueue.Remove(id))
            TaskIdList.Remove(id);
    }

    /// <summary>Drops the tag's tasks. The tasks of other tags still run, but their tags are forgotten.</summary>
    public static void RemoveTagTask(string tag)
    {
        if (!taskTagList.TryGetValue(tag, out var ids))
            return;

        ids.ForEach(RemoveTask);
        taskTagList.Clear();
    }

    /// <summary>A debounce: true at most once in <paramref name="defaultDiff"/> milliseconds.</summary>
    public static bool canClick(long defaultDiff)
    {
        if (Time.Ticks - lastClick < defaultDiff * TimeSpan.TicksPerMillisecond)
            return false;

        lastClick = Time.Ticks;
        return true;
    }

    protected override void Wake() => Object.KeepAcrossScenes();

    protected override void Update()
    {
        while (TaskIdList.Count > 0)
        {
            if (processTimes > timesPerFrame)
            {
                processTimes = 0;
                return;
            }

            processTimes++;
            var id = TaskIdList[0];
            if (Time.Ticks < id)
                return;

            if (Take(id) is { } task)
                RunTask(id, task);
        }
    }

    private static DelegateTask? Take(long id)
    {
        lock (TaskQueue)
        {
            TaskIdList.RemoveAt(0);
            TaskQueue.Remove(id, out var task);
            return task;
        }
    }

    private static void RunTask(long id, DelegateTask task)
    {
        try
        {
            task();
        }
        catch (Exception error)
        {
            Log.Error("  --GlobalTaskQueue-taskId -  " + id);
            Log.Error("  --GlobalTaskQueue-Message-  " + error.Message);
            Log.Error("  --GlobalTaskQueue-task.Method.Name-  " + task.Method.Name);
        }
    }
}
