using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Registers with the push-messaging client and only logs what arrives; never the token itself.</summary>
public sealed class notificaVelmora : Behaviour
{
    public override void OnStart()
    {
        var push = World.Push;
        var log = World.Log;
        push.CheckDependenciesAsync().ContinueWith(check =>
        {
            if (!check.IsCompletedSuccessfully)
                return;
            var status = check.Result;
            if (status == 0)
            {
                var lines = new PushLines(log);
                push.TokenReceived += lines.OnTokenReceived;
                push.MessageReceived += lines.OnMessageReceived;
            }
            else
                log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "Could not resolve all Velmora dependencies: {0}", push.StatusName(status)));
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}

/// <summary>
/// The handlers the push client calls for the rest of the run. They hold the log alone, so the
/// start-up scene that subscribed them is let go when the menu replaces it.
/// </summary>
sealed class PushLines(DebugLog log)
{
    /// <summary>Logs that a registration token came, leaving the token out.</summary>
    public void OnTokenReceived(object? sender, string token) => log.Info("Received Registration Token");

    /// <summary>Logs who a message came from; nothing else happens in the toy.</summary>
    public void OnMessageReceived(object? sender, PushMessage message) =>
        log.Info("Received a new message from: " + message.From);
}
