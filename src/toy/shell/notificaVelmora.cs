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
                push.TokenReceived += (_, _) => log.Info("Received Registration Token");
                push.MessageReceived += (_, message) => log.Info("Received a new message from: " + message.From);
            }
            else
                log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture,
                    "Could not resolve all Velmora dependencies: {0}", push.StatusName(status)));
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }
}
