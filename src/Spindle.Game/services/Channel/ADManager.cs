using Qz.Extend;

namespace Qz;

/// <summary>
/// The ad bridge: asks the channel for ads by placement tag and hands each result to the callbacks waiting for that tag.
/// It also shows the game's toasts.
/// </summary>
public sealed class ADManager : MonoSingleton<ADManager, ADBase>, SingletonInterface<ADManager>, IMessageReceiver
{
    public const string BannerTag = "banner";
    public const string ToastAsset = "ToastCanvas";

    private const string LoadingToast = "广告正在加载中....";

    private readonly Dictionary<string, Action<bool>> callFunDt = [];
    private SceneObject? toastGo;

    public void init() => mInterface ??= new ADAndroid();

    /// <summary>Opens an ad. A callback is answered exactly once: true when the ad was watched to its end.</summary>
    public void OpenAd(string adName, Action<bool>? callBackFun = null)
    {
        Log.Info($"=================  OpenAd  {adName}");
        if (callBackFun is null)
        {
            mInterface.OpenAd(adName);
        }
        else if (mInterface.IsAdReady(adName))
        {
            // A second mute would forget which sources the first one silenced.
            var isMuted = callFunDt.Keys.Any(tag => tag != BannerTag);
            AddCallBackFun(adName, callBackFun);
            if (!isMuted)
            {
                Sound.SoundMute();
            }

            mInterface.OpenAd(adName);
        }
        else
        {
            callBackFun(false);
            if (adName != BannerTag)
            {
                ShowToast(LoadingToast);
            }
        }
    }

    /// <summary>Opens a native ad in a rectangle of screen pixels, measured from the top left.</summary>
    public void OpenAd(string adName, int width, int height, int x, int y) => mInterface.OpenAd(adName, width, height, x, y);

    public void CloseAd(string adName)
    {
        Log.Info($"ADManger CloseAd : {adName}");
        mInterface.CloseAd(adName);
    }

    public bool IsAdReady(string adName)
    {
        var isReady = mInterface.IsAdReady(adName);
        Log.Info($"======================  IsAdReady  {isReady}");
        return isReady;
    }

    /// <summary>Takes a result from the channel: the placement tag, "#", and "true" or "false".</summary>
    public void VideoCallBack(string param)
    {
        var parts = param.Split('#');
        var tag = parts[0];
        if (tag != BannerTag)
        {
            Sound.SoundOpen();
        }

        if (parts.Length < 2 || !bool.TryParse(parts[1], out var watched))
        {
            Log.Error($"The ad result \"{param}\" is malformed.");
            return;
        }

        Log.Info($"=================  VideoCallBack  {tag}    {watched}");

        // The entry goes first, so that a callback may ask for its own tag again.
        if (!callFunDt.Remove(tag, out var waiting))
        {
            return;
        }

        foreach (var callback in Delegate.EnumerateInvocationList(waiting))
        {
            if (!Requester.IsGone(callback))
            {
                callback(watched);
            }
        }

        if (watched && tag != BannerTag)
        {
            Log.Info($"=================  TJCustomEvent  {tag}    {watched}");
            TjManager.Instance.TJCustomEvent("Play_video", tag);

            // What the video was watched for has been granted by now.
            App.SaveSoon();
        }
    }

    public void ShowToast(string _data)
    {
        if (!toastGo.Exists())
        {
            toastGo = Scene.Spawn(Assets.Load<Template<SceneObject>>(ToastAsset)!);
        }

        toastGo.Require<ToastPanel>().ShowToast(_data);
    }

    void IMessageReceiver.Receive(string method, string argument)
    {
        if (method == nameof(VideoCallBack))
        {
            VideoCallBack(argument);
        }
    }

    private void AddCallBackFun(string adName, Action<bool> callBackFun) =>
        callFunDt[adName] = callFunDt.GetValueOrDefault(adName)
            + (callBackFun ?? throw new InvalidOperationException("AddCallBackFun callBackFun is null !"));
}
