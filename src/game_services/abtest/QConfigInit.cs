using System.Collections;

namespace Nubbo.GameServices;

/// <summary>The bootstrap's exchange with the configuration gateway: once per run, and never retried.</summary>
public sealed class QConfigInit : IQInit
{
    public IEnumerator Init()
    {
        QalderConfig.InitConfig();
        var exchange = new UnitAction(UpdateFromWeb);
        exchange.Schedule();
        yield return UntilDone(exchange);
    }

    /// <summary>For a pool thread. It never throws: being offline is ordinary, and the cached values then stay in force.</summary>
    public static void UpdateFromWeb()
    {
        try
        {
            var answer = new SendConfig().Connect(out var text);
            QalderConfig.Apply(answer);
            QalderConfig.UpdateFromNet = ExecState.Succeed;
            QData.Instance.SaveJson(QalderConfig.Config, text);
            new MainThreadAction(QalderConfig.RaiseUpdateFromNet).Schedule();
        }
        catch (Exception)
        {
            QalderConfig.UpdateFromNet = ExecState.Failed;
        }
    }

    private static IEnumerator UntilDone(IQAction action)
    {
        while (!action.Done)
            yield return null;
    }
}
