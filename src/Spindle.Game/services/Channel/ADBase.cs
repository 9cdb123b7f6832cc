/*
 * Supplies defaults for a platform class to override selectively: opening and closing an ad do
 * nothing, the yes-or-no queries answer true, and the remaining queries give an empty string or 0.
 */
namespace Qz;

/// <summary>What a platform offers in the way of ads.</summary>
public class ADBase
{
    public virtual void init()
    {
    }

    public virtual void OpenAd(string adName)
    {
    }

    public virtual void OpenAd(string adName, int width, int height, int x, int y)
    {
    }

    public virtual void CloseAd(string adName)
    {
    }

    public virtual bool IsAdReady(string adName) => true;

    public virtual bool IsAdBeOpenInLevel(string adName, int level) => true;

    public virtual string GetAdPositionParam(string adName, string param) => "";

    public virtual bool IsAdTypeExist(string adType) => true;

    public virtual int GetVideoLimitOpenNum() => 0;
}
