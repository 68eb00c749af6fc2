/*
 * Drives the menu's consent dialog against a local web server and checks the text, buttons, log
 * and saved answer it ends up with. Setup ties together the server, a temporary content folder
 * whose first consent row points at it, and the menu scene. A test opens the dialog through the
 * settings, steps frames until the buttons show, and then looks at the result. The server's
 * request count tells a fresh download from a text shown without asking the web.
 */
using System.Net;
using System.Text.Json.Nodes;
using SizzleShift.Game;

namespace SizzleShift.Game.Tests;

public class ConsentTests
{
    const string Dialog = "Canvas/Consent Dialog";
    const string Panel = "Canvas/Consent Dialog/Consent Dialog Panel";
    /// <summary>
    /// The choices that wait for a text to be in place. Close is left out because it works without
    /// them, as the test of the inert dialog shows.
    /// </summary>
    static readonly string[] Buttons = { "Accept", "Decline", "Privacy Policy" };

    /// <summary>The menu with the consent dialog's text address pointing at a local server.</summary>
    sealed class Setup : IDisposable
    {
        public LocalTextServer Server { get; }
        readonly ContentWithAddresses content;
        public MenuScene Scene { get; }

        public Setup(string body, HttpStatusCode status = HttpStatusCode.OK, bool online = true, string identifier = "com.sizzleshift.game")
            : this(new LocalTextServer(body, status), online, identifier) { }

        /// <summary>
        /// Takes over the server it is given: Dispose closes it, so a caller must not share it
        /// between setups.
        /// </summary>
        public Setup(LocalTextServer server, bool online = true, string identifier = "com.sizzleshift.game")
        {
            // Must come before the content folder is made, since that constructor runs the lambda
            // at once and the lambda reads Server.Address.
            Server = server;
            // Only row 0 is redirected. The default identifier matches that row; a test with
            // another identifier gets a row with its shipped settings.
            content = new ContentWithAddresses(root => root["Consent"]![0]!["Policy text address"] = Server.Address);
            Scene = new MenuScene(new EngineOptions { ContentDirectory = content.Folder, InternetReachable = online, Identifier = identifier },
                e => e.Prefs.SetInt("GDRPEnable", 1));
        }

        /// <summary>
        /// The search by type can come back null, and then the component is taken from the object
        /// at the dialog's path.
        /// </summary>
        public Consent Consent => Scene.Engine.FindObjectOfType<Consent>() ?? Scene.Find(Dialog).GetComponent<Consent>();
        public string Shown => Scene.Find($"{Panel}/Policy Text").GetComponent<Text>().Value;
        public bool ButtonsShown => Buttons.All(b => Scene.Shown($"{Panel}/{b}"));

        public void Open()
        {
            Scene.OpenSettings();
            Scene.Tap($"{MenuScene.Settings}/Privacy");
        }

        public void OpenAndAwaitButtons()
        {
            Open();
            AwaitButtons();
        }

        /// <summary>Opens the dialog and, once its buttons show, closes it with one of them, which saves the answer given (0: none).</summary>
        public void CloseWith(string button, int saves)
        {
            // Waiting first matters, as the answer buttons are hidden until the text is settled.
            // The preference is read with 0 as its default, so an answer never saved compares
            // equal to 0.
            OpenAndAwaitButtons();
            Scene.Tap($"{Panel}/{button}");
            Assert.False(Scene.Shown(Dialog), button + " closes the dialog");
            Assert.Equal(saves, Scene.Engine.Prefs.GetInt(Consent.ConsentKey, 0));
        }

        /// <summary>Opens the dialog, which shows its buttons and the built-in text at once; the server has been asked so many times in all.</summary>
        public void OpensAtOnceWithBuiltInText(int requests)
        {
            // No frame is stepped between opening and the checks, which is what proves that the
            // dialog did not wait for a download.
            Open();
            Assert.True(ButtonsShown);
            Assert.Equal(Wrapped(Consent.BuiltInPolicyText), Shown);
            Assert.Equal(requests, Server.Requests);
        }

        /// <summary>Runs frames until the dialog shows its buttons (the download answers on another thread).</summary>
        public void AwaitButtons()
        {
            // The limit is real time, not game time, because the download runs on a real thread.
            // The dialog has to give up on a silent server within these ten seconds, or the "no
            // answer in time" case fails here.
            var until = DateTime.UtcNow.AddSeconds(10);
            while (!ButtonsShown && DateTime.UtcNow < until)
            {
                Scene.Engine.Step();
                Thread.Sleep(5);
            }
            // The loop also ends when the time is up, so the buttons are checked once more.
            Assert.True(ButtonsShown, "the dialog shows its buttons");
        }

        /// <summary>
        /// Uses the dialog's own column and line limits, so an expected text follows a change of
        /// the layout.
        /// </summary>
        public string Wrapped(string text) => TextWrap.Wrap(text, Consent.textColumns, Consent.textLines);

        public void Dispose()
        {
            // The scene goes first, while the server and the folder it was started with still
            // exist.
            Scene.Dispose();
            Server.Dispose();
            content.Dispose();
        }
    }

    [Fact]
    public void A_downloaded_plain_text_replaces_the_built_in_one()
    {
        using var setup = new Setup("Plain words about your data.\nA second line.");
        setup.Open();
        // Checked before any further frame is stepped, while the answer cannot have been shown
        // yet.
        Assert.False(setup.ButtonsShown, "no buttons before the text is in place");
        setup.AwaitButtons();
        Assert.Equal("Plain words about your data.\nA second line.", setup.Shown);
        Assert.Equal("Consent Required!", setup.Scene.Find($"{Panel}/Title").GetComponent<Text>().Value);
        Assert.Contains("ConsentLog:Privacy Policy Link: https://sizzleshift.example/privacy", setup.Scene.Engine.DebugLog);
        Assert.Equal(1, setup.Server.Requests);

        // This button opens the row's policy link, which is a separate setting from the text
        // address that Setup redirects. Single also fails if the tap opened two pages.
        setup.Scene.Tap($"{Panel}/Privacy Policy");
        Assert.Equal("https://sizzleshift.example/privacy", setup.Scene.Engine.OpenedUrls.Single());
    }

    /// <summary>
    /// The error column tells two refusals apart: a page answered with OK but taken for markup is
    /// dropped without an error line, while a 404 is logged. The first body has no tags at all and
    /// is still treated as markup.
    /// </summary>
    [Theory]
    [InlineData("We never divide your data among partners.", HttpStatusCode.OK, false)]
    [InlineData("<html><head></head><body>Policy</body></html>", HttpStatusCode.OK, false)]
    [InlineData("var script = 1;", HttpStatusCode.OK, false)]
    [InlineData("Not here", HttpStatusCode.NotFound, true)]
    public void Pages_that_look_like_markup_and_errors_leave_the_built_in_text_with_the_buttons(string body, HttpStatusCode status, bool error)
    {
        using var setup = new Setup(body, status);
        setup.OpenAndAwaitButtons();
        Assert.Equal(setup.Wrapped(Consent.BuiltInPolicyText), setup.Shown);
        Assert.Equal(error, setup.Scene.Engine.DebugLog.Contains("ConsentLog:There was"));
    }

    // Each way the download can fail; a redirect to another scheme is not followed.
    static readonly Dictionary<string, Func<LocalTextServer>> FailingServers = new()
    {
        ["redirect to a file"] = () => new("moved", HttpStatusCode.Found, location: "file:///etc/hostname"),
        ["redirect to ftp"] = () => new("moved", HttpStatusCode.MovedPermanently, location: "ftp://127.0.0.1/privacy.txt"),
        ["too big"] = () => new(new string('a', WebText.MaxBytes + 1)),
        ["server error"] = () => new("Policy", HttpStatusCode.InternalServerError),
        ["no answer in time"] = () => new("Policy", answerDelay: TimeSpan.FromSeconds(30)),
    };

    /// <summary>
    /// Passes only the names on, so a server is started by the test that uses it and not while the
    /// cases are being listed.
    /// </summary>
    public static TheoryData<string> FailingServerNames => new(FailingServers.Keys);

    [Theory]
    [MemberData(nameof(FailingServerNames))]
    public void Every_failed_download_keeps_the_built_in_text_and_shows_the_buttons(string failure)
    {
        using var setup = new Setup(FailingServers[failure]());
        setup.OpenAndAwaitButtons();
        Assert.Equal(setup.Wrapped(Consent.BuiltInPolicyText), setup.Shown);
        Assert.Contains("ConsentLog:There was", setup.Scene.Engine.DebugLog);
        // One request by the time the buttons show: a failed download is not tried again before
        // the dialog falls back.
        Assert.Equal(1, setup.Server.Requests);
    }

    [Fact]
    public void A_redirect_to_another_web_address_is_followed()
    {
        // Declared before the setup, so it is disposed after it and is still there for the
        // redirect to reach.
        using var target = new LocalTextServer("Moved words.");
        using var setup = new Setup(new LocalTextServer("moved", HttpStatusCode.Found, location: target.Address));
        setup.OpenAndAwaitButtons();
        Assert.Equal("Moved words.", setup.Shown);
        Assert.Equal(1, target.Requests);
    }

    [Fact]
    public void Offline_the_built_in_text_shows_at_once()
    {
        using var setup = new Setup("unused", online: false);
        setup.OpensAtOnceWithBuiltInText(requests: 0);
    }

    [Fact]
    public void Accepting_saves_two_and_the_dialog_closes_itself_at_every_later_start()
    {
        using var setup = new Setup("Plain policy.");
        setup.CloseWith("Accept", saves: Consent.Accepted);
        Assert.Contains("ConsentLog:Consent Accepted.", setup.Scene.Engine.DebugLog);

        for (var start = 0; start < 2; start++)
        {
            setup.Scene.Start();
            // Switched on directly instead of through the settings; the step that follows gives
            // the dialog its chance to close itself.
            setup.Scene.Find(Dialog).SetActive(true);
            setup.Scene.Engine.Step();
            Assert.False(setup.Scene.Shown(Dialog));
        }
        // One line from the accepting itself and one from each of the two later starts, 1 + 2 = 3.
        // The single request below shows that those starts downloaded nothing.
        Assert.Equal(3, setup.Scene.Engine.DebugLog.Count(l => l == "ConsentLog:Init with Value: 2"));
        Assert.Equal(1, setup.Server.Requests);
    }

    [Fact]
    public void Declining_saves_one_and_the_dialog_asks_again_with_a_fresh_text()
    {
        using var setup = new Setup("Plain policy.");
        setup.CloseWith("Decline", saves: Consent.Declined);

        setup.Scene.Start();
        setup.OpenAndAwaitButtons();
        // One request for each opening: after a decline the text is downloaded anew and not
        // reused.
        Assert.Equal(2, setup.Server.Requests);
        Assert.Equal("Plain policy.", setup.Shown);
    }

    [Fact]
    public void Opened_again_in_the_same_run_without_an_answer_it_still_offers_the_choice()
    {
        using var setup = new Setup("Plain policy.");
        setup.CloseWith("Close", saves: 0);

        setup.Scene.Start();
        // Unlike after a decline, the count stays at the first opening's 1 and the built-in text
        // shows, even though the server had delivered "Plain policy." before.
        setup.OpensAtOnceWithBuiltInText(requests: 1);
    }

    [Fact]
    public void Ending_the_game_with_the_dialog_open_readies_its_first_start_steps_again()
    {
        using var setup = new Setup("unused", online: false);
        setup.Open();
        // The flag is static and outlives an engine. Opening the dialog clears it, and disposing
        // the engine has to set it again, or the next game in the same process would start with it
        // cleared.
        Assert.False(Consent.firstRunOnly);
        setup.Scene.Engine.Dispose();
        Assert.True(Consent.firstRunOnly);
        Assert.Contains("ConsentLog:Consent Destroyed.", setup.Scene.Engine.DebugLog);
    }

    [Fact]
    public void A_package_that_matches_no_row_logs_the_error_and_leaves_the_dialog_inert()
    {
        using var setup = new Setup("unused", identifier: "org.elsewhere.game");
        setup.Open();
        // Half a second of frames gives buttons that should stay hidden the time to appear.
        setup.Scene.Engine.Advance(0.5f);
        Assert.Contains("ConsentLog:Privacy Policy or Publisher ID is NULL. No Ads will be Served. Please Fix.", setup.Scene.Engine.DebugLog);
        Assert.True(setup.Scene.Shown(Dialog));
        Assert.DoesNotContain(Buttons, b => setup.Scene.Shown($"{Panel}/{b}"));
        Assert.Equal(0, setup.Server.Requests);
        setup.Scene.Tap($"{Panel}/Close");
        Assert.False(setup.Scene.Shown(Dialog));
    }

    [Theory]
    [InlineData("com.sizzleshift.game", "Consent Required!", false)]
    [InlineData("com.sizzlegames.diner.free", "A Moment Please!", false)]
    [InlineData("com.sizzlegames.tea.party", "Personalized Ads", false)]
    [InlineData("com.sizzlekids.puzzle", "CONSENT", true)]
    public void The_first_matching_row_gives_the_heading_and_text(string identifier, string heading, bool ownText)
    {
        using var setup = new Setup("unused", online: false, identifier: identifier);
        setup.Open();
        Assert.Equal(heading, setup.Scene.Find($"{Panel}/Title").GetComponent<Text>().Value);
        // Offline, a row with a text address falls back to the built-in text, which begins with
        // "This app tracks". For the puzzle row StartsWith is false, so its negation equals the
        // expected true.
        Assert.Equal(ownText, !setup.Shown.StartsWith("This app tracks", StringComparison.Ordinal));
    }

    [Fact]
    public void The_configuration_has_its_eleven_headings_in_order_and_the_build_matches_the_first_row()
    {
        using var engine = new Engine();
        Assert.Equal(new[] { "Consent Required!", "A Moment Please!", "Attention!", "Action Required!", "Personalized Ads!",
                "Please Read!", "Personalized Ads", "For Better Experience!", "Relevant Advertisements!", "CONSENT", "CONSENT" },
            BuildAddresses.ConsentRows.Select(r => r.Heading));
        // FindIndex gives the first match, or -1 for none, so 0 demands that the build's
        // identifier matches the first row itself.
        Assert.Equal(0, BuildAddresses.ConsentRows.ToList().FindIndex(r => r.Matches(Application.identifier)));
        Assert.All(BuildAddresses.ConsentRows.TakeLast(2), r => Assert.Null(r.PolicyTextAddress));
    }

    [Fact]
    public void A_row_of_its_own_text_online_shows_it_without_asking_the_web()
    {
        // The setup is online here, so the missing request comes from the row and not from a lost
        // connection.
        using var setup = new Setup("unused", identifier: "com.sizzlestudio.bakery");
        setup.Open();
        Assert.True(setup.ButtonsShown);
        Assert.StartsWith("Our highest priority", setup.Shown);
        Assert.Equal(0, setup.Server.Requests);
    }
}
