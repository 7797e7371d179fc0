using ToyPhone.Platform;

namespace ToyPhone.Toy.Shell;

/// <summary>Registers with the push-messaging client and only logs what arrives; never the token itself.</summary>
public sealed class notificaVelmora : Behaviour
{
    public override void OnStart()
    {
        var push = World.Push;
        push.CheckDependenciesAsync().ContinueWith(check =>
        {
            if (!check.IsCompletedSuccessfully)
                return;
            var status = check.Result;
            if (status == 0)
            {
                push.TokenReceived += OnTokenReceived;
                push.MessageReceived += OnMessageReceived;
            }
            else
                World.Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "Could not resolve all Velmora dependencies: {0}", push.StatusName(status)));
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    /// <summary>Logs that a registration token came, leaving the token out.</summary>
    public void OnTokenReceived(object? sender, string token) => World.Log.Info("Received Registration Token");

    /// <summary>Logs who a message came from; nothing else happens in the toy.</summary>
    public void OnMessageReceived(object? sender, PushMessage message) =>
        World.Log.Info("Received a new message from: " + message.From);
}
