/*
 * Passes calls by name to the activity, which is taken from App.Activity during singleton setup;
 * if there is none, setup throws.
 */
namespace Qz;

/// <summary>Calls the store channel's activity by method name.</summary>
public sealed class AndroidBridge : Extend.Singleton<AndroidBridge>
{
    private IActivity curActivity = null!;

    private AndroidBridge()
    {
    }

    public override void OnSingletonInit() =>
        curActivity = App.Activity ?? throw new InvalidOperationException("AndroidManger curActivity is null !");

    public void CallFun(string funName) => curActivity.Call(funName);

    public void CallFun(string funName, params object[] args) => curActivity.Call(funName, args);

    /// <summary>
    /// The result is cast, not converted, so T must match the type that the activity returns.
    /// </summary>
    public T CallFun<T>(string funName, params object[] args) => (T)curActivity.Call(funName, args)!;
}
