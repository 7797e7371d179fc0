/*
 * Feeds the toy a push client under the test's control and checks what reaches the log. The splash
 * is on screen when the client's status is asked for; status 0 leads to handlers for tokens and
 * messages, another status to a single error line. Start gives the run one frame for this, after
 * which a test raises events on the client and reads the log. One further test asks the desktop
 * client directly, without a run.
 */
using ToyPhone.Platform;

namespace ToyPhone.Toy.Tests.Shell;

public class PushTests
{
    sealed class FakeClient(int status) : IPushClient
    {
        /// <summary>
        /// The task is already complete when returned, so awaiting it does not put off what
        /// follows.
        /// </summary>
        public Task<int> CheckDependenciesAsync() => Task.FromResult(status);

        public string StatusName(int s) => s == 0 ? "Available" : "MissingService";

        public event EventHandler<string>? TokenReceived;

        public event EventHandler<PushMessage>? MessageReceived;

        public void Token(string token) => TokenReceived?.Invoke(this, token);

        public void Message(string from) => MessageReceived?.Invoke(this, new PushMessage(from));

        /// <summary>
        /// Lists the names of the subscribed methods, tokens before messages. An event without
        /// subscribers is null and adds nothing to the list.
        /// </summary>
        public IEnumerable<string> Handlers() =>
            new Delegate?[] { TokenReceived, MessageReceived }.SelectMany(d => d?.GetInvocationList() ?? [])
                .Select(d => d.Method.Name);
    }

    // The run also logs the scenes it opens.
    static IEnumerable<LogLine> PushLines(DebugLog log) =>
        log.Lines.Where(l => !l.Text.StartsWith("scene ", StringComparison.Ordinal));

    static ToyRun Start(IPushClient push)
    {
        var run = new ToyRun(push: push);
        run.Frames(1);
        return run;
    }

    [Fact]
    public void An_available_client_logs_tokens_without_the_token_and_senders()
    {
        var client = new FakeClient(0);
        var run = Start(client);
        var log = run.Log;
        Assert.Empty(PushLines(log));
        Assert.Equal(["OnTokenReceived", "OnMessageReceived"], client.Handlers());
        client.Token("secret-token-123");
        client.Message("");
        Assert.Contains(log.Lines, l => l.Text == "Received Registration Token");
        Assert.Contains(log.Lines, l => l.Text == "Received a new message from: ");
        // The log may say that a token came, but no line may hold any of its text.
        Assert.DoesNotContain(log.Lines, l => l.Text.Contains("secret", StringComparison.Ordinal));
        run.NothingThrown();
    }

    [Fact]
    public void The_splash_is_let_go_when_it_goes_and_the_handlers_still_log_what_arrives()
    {
        var client = new FakeClient(0);
        var run = Start(client);
        var log = run.Log;
        // Only a weak reference is kept, because a strong one would hold the splash in memory and
        // fail the check below.
        var splash = Weakly(run.World);
        run.Home();
        Assert.Equal("menu", run.World.SceneName);
        // The first collection finds what is unreachable, the wait lets finalizers finish, and the
        // second reclaims what they had kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(splash.IsAlive);
        // The handlers must outlive the splash without holding it, so a subscription that captured
        // the splash object would fail the check above.
        Assert.Equal(["OnTokenReceived", "OnMessageReceived"], client.Handlers());
        client.Token("t");
        client.Message("grandma");
        Assert.Contains(log.Lines, l => l.Text == "Received Registration Token");
        Assert.Contains(log.Lines, l => l.Text == "Received a new message from: grandma");
    }

    // Apart, so that no local of the test holds the splash.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference Weakly(World world) => new(world.Find("splash") ?? throw new InvalidOperationException("no splash"));

    [Fact]
    public void An_unavailable_client_writes_one_error_line_and_later_events_write_none()
    {
        var client = new FakeClient(3);
        var log = Start(client).Log;
        client.Token("t");
        // Taken after the token event, so a single line proves both that the error was written
        // once and that the event added nothing.
        var line = Assert.Single(PushLines(log));
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Equal("Could not resolve all Velmora dependencies: MissingService", line.Text);
    }

    [Fact]
    public async Task The_desktop_client_reports_from_another_thread_that_it_is_unavailable()
    {
        var client = new UnavailablePushClient();
        var status = await client.CheckDependenciesAsync();
        Assert.NotEqual(0, status);
        Assert.Equal("UnavailableOnThisDevice", client.StatusName(status));
    }
}
