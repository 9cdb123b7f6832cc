/*
 * Runs one promotion slot: it borrows an item index from XyxManager, loads the item's picture or
 * video through the disk cache, and reveals bindObj when there is something to show. OnClick
 * drives the cycle: Start calls it for the first item, a click calls it to act on the item and
 * move on, and Heartbeat calls it to rotate videos. Each pass hands the old index back before
 * taking another, and OnDestroyed hands back the last one.
 */
using Qz;

namespace Spindle.Services;

/// <summary>One cross-promotion slot: shows a promoted game's picture or video, and the next one after a click.</summary>
public sealed class PushItem : Component
{
    private const float HeartbeatSeconds = 1;

    public required PromoVideoPlayer mediaPlayer;
    public required SceneObject bindObj;
    public required UiImage iconRawImage;
    public string pushKey = XyxBase.IconList;
    public int loopTime = 15;

    private XyxManager? manager;
    private Vector3 showScaleV3 = Vector3.One;
    private int dataIndex = XyxManager.NoItem;
    private int cLoopTime;
    private float unscaledTime;
    private bool isVideo;
    private bool isVisible = true;
    private Task<bool> cacheMade = Task.FromResult(true);

    public XYXItem? xyxItem { get; private set; }

    public bool isLoaded { get; private set; }

    public void OnClick() => OnClick(isHandleClick: true);

    public void OnClick(bool isHandleClick)
    {
        Log.Info($"OnClick {isHandleClick}");
        manager = XyxManager.Instance;
        cLoopTime = 0;
        // A negative index means that no item is held, as on the first call from Start, so there
        // is nothing to act on or hand back.
        if (dataIndex >= 0)
        {
            if (isHandleClick)
            {
                HandleClick();
            }

            // Handing back before taking lets a list with a single item show that item again.
            manager.PushToEnablePushData(dataIndex, pushKey);
        }

        dataIndex = manager.GetEnablePushIndex(pushKey);
        // NoItem means that the list is missing or empty, or that other slots hold all its items.
        if (dataIndex == XyxManager.NoItem)
        {
            bindObj.Active = false;
            return;
        }

        xyxItem = manager.GetPushData(dataIndex, pushKey);
        bindObj.Transform.LocalScale = Vector3.Zero;
        isLoaded = false;
        isVideo = xyxItem.image.EndsWith("mp4", StringComparison.Ordinal);
        mediaPlayer.Enabled = isVideo;
        iconRawImage.Object.Active = !isVideo;
        // A load still running for the previous item has to end here, or it could later put its
        // picture over the new one.
        StopRoutines();
        Run(Load(xyxItem));
    }

    public void SetVisible(bool v)
    {
        Log.Info($"SetVisible : {v}");
        isVisible = v;
        // While nothing has loaded, a request to show is only remembered in isVisible, and the
        // slot stays at zero scale.
        bindObj.Transform.LocalScale = v && isLoaded ? showScaleV3 : Vector3.Zero;
    }

    // A slot shows nothing until an item has loaded, whatever keeps it from loading.
    protected override void Wake()
    {
        // The scale set in the scene is the size to show at, so it is saved before being zeroed.
        showScaleV3 = bindObj.Transform.LocalScale;
        bindObj.Transform.LocalScale = Vector3.Zero;
    }

    protected override void Start()
    {
        Log.Info("PushItem Start~~~~~~~~~~");
        // Load waits for this task, so that folder creation has finished before a file is looked
        // up or written.
        cacheMade = App.RunOffFrame(PromoCache.CreateFolders);
        OnClick(isHandleClick: true);
        // Subscribing after the first OnClick is early enough, because the player waits a frame
        // after Play before it raises Started.
        mediaPlayer.Started += OnVideoStarted;
        mediaPlayer.FinishedPlaying += () => Log.Info("OnMediaPlayerEvent FinishedPlaying");
    }

    protected override void Update()
    {
        // Unscaled time keeps the heartbeat going when the game's time scale is zero.
        unscaledTime += Time.UnscaledDelta;
        if (unscaledTime >= HeartbeatSeconds)
        {
            Heartbeat();
            unscaledTime = 0;
        }
    }

    protected override void OnDestroyed()
    {
        if (dataIndex >= 0)
        {
            // The manager may already be gone when the slot is destroyed, hence OrNull.
            manager.OrNull()?.PushToEnablePushData(dataIndex, pushKey);
        }
    }

    /// <summary>
    /// Clearing the index makes a later OnDestroyed skip the hand-back while the game quits.
    /// </summary>
    protected override void OnQuit() => dataIndex = XyxManager.NoItem;

    private void HandleClick()
    {
        Log.Info($"handleClick : {dataIndex}");
        XyxManager.Instance.handleClick(xyxItem!);
    }

    private void Heartbeat()
    {
        // The counter goes up about once a second, and only while isVisible is set. With loopTime
        // at 15, a video gives way after about 15 seconds, while a picture stays until it is
        // clicked.
        if (isVisible && ++cLoopTime >= loopTime && isVideo)
        {
            OnClick(isHandleClick: false);
        }
    }

    private void OnVideoStarted()
    {
        Log.Info("OnMediaPlayerEvent Started");
        SetVisible(true);
    }

    /// <summary>Every use of the cache's files is made off the frame, since the data folder may be on a slow disk.</summary>
    private IEnumerator<Wait> Load(XYXItem item)
    {
        var file = PromoCache.FileOf(item.image, isVideo);
        var path = DataFolder.PathOf(file);
        yield return Wait.Until(() => cacheMade.IsCompleted);
        var isKept = App.RunOffFrame(() => File.Exists(path));
        yield return Wait.Until(() => isKept.IsCompleted);
        if (isKept.Result)
        {
            Log.Info($"PushItem OnClick : {path}");
        }
        else
        {
            var download = PromoCache.Download(item.image);
            yield return Wait.Until(() => download.IsCompleted);
            // After a failed download the slot stays hidden; for a video, the heartbeat later
            // moves on to another item.
            if (!download.IsCompletedSuccessfully)
            {
                Log.Warning($"www error  =>   {download.Exception?.InnerException?.Message ?? "timed out"}");
                yield break;
            }

            Log.Info($"PushItem OnClick22 : {item.image}");
            var writing = App.RunOffFrame(() => DataFolder.Write(file, download.Result));
            yield return Wait.Until(() => writing.IsCompleted);
            // Both branches below work from the file on disk, so a failed write ends the load.
            if (!writing.Result)
            {
                yield break;
            }
        }

        if (isVideo)
        {
            mediaPlayer.Play(path);
        }
        else
        {
            var reading = App.RunOffFrame(() => DataFolder.Read(file));
            yield return Wait.Until(() => reading.IsCompleted);
            // A null read is decoded as empty data. A picture that can't be decoded is deleted,
            // since otherwise the file check above would keep finding it and never download it
            // again.
            if (Texture.Decode(reading.Result ?? []) is not { } picture)
            {
                var deleting = App.RunOffFrame(() =>
                {
                    DataFolder.Delete(file);
                    return true;
                });
                yield return Wait.Until(() => deleting.IsCompleted);
                Log.Warning($"The cross-promotion picture {file} is broken.");
                yield break;
            }

            iconRawImage.Sprite = new Sprite(picture);
        }

        // A failed load has left the routine by now, so it is not reported as a showing.
        XyxManager.Instance.Exposure(item.adShowUrl, item.icon);
        isLoaded = true;
        // A video is revealed by OnVideoStarted instead, so that no empty frame shows before
        // playback.
        if (!isVideo && isVisible)
        {
            SetVisible(true);
        }
    }
}
