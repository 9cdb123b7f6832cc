/*
 * Exercises the promotion slot from its XML configuration to the picture on screen, with a small
 * HTTP server on the loopback address in place of the network. AddSlot gives the channel a
 * configuration built from Item strings and then builds the slot. WaitForNetwork steps the game
 * until the download has had its effect. The tests then compare the slot's state, the calls
 * recorded by the channel, the requests the server noted and the files in the cache folders.
 */
using System.Net;
using System.Net.Sockets;
using Qz;

namespace Spindle.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    private readonly PictureServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_slot_goes_through_its_items_in_order_acts_on_clicks_and_downloads_each_picture_once()
    {
        using var run = new ChannelRun();
        PushItem slot = AddSlot(run, Item("a", "download"), Item("b", "miniProgram"), Item("c", "url"));

        List<string> shown = [];
        // Eight clicks on three items go past the end of the list. Only the first three showings
        // must come in order; after that it is enough that no item follows itself.
        for (int i = 0; i < 8; i++)
        {
            WaitForNetwork(run, () => slot.isLoaded);
            Assert.Equal(Vector3.One, slot.bindObj.Transform.LocalScale);
            shown.Add(slot.xyxItem!.icon);
            slot.OnClick();
        }

        Assert.Equal(["a", "b", "c"], shown.Take(3));
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Later showings add no request, so their pictures must come from what was fetched the
        // first time.
        Assert.Equal(["/a.png", "/b.png", "/c.png"], server.Requests);
        Assert.Equal(3, Directory.GetFiles(Path.Combine(run.Folder, "ImageCache"), "*.png").Length);
        // The first recorded call is skipped, and the next nine are three for each item: shown,
        // clicked, and the action its open value selects.
        Assert.Equal(
            [
                "exposure(shown, a)", "exposure(clicked, a)", "downloadApp(link-a)",
                "exposure(shown, b)", "exposure(clicked, b)", "openMiniProgram(link-b, page)",
                "exposure(shown, c)", "exposure(clicked, c)", "openInnerUrl(link-c)",
            ],
            run.Calls.Skip(1).Take(9));
    }

    [Fact]
    public void A_video_gives_way_to_the_next_item_after_fifteen_seconds_without_a_click()
    {
        using var run = new ChannelRun();
        PushItem slot = AddSlot(run, Item("a", "download", $"{server.Address}/a.mp4"), Item("b", "image"));
        WaitForNetwork(run, () => slot.bindObj.Transform.LocalScale == Vector3.One && slot.isLoaded);

        // One second more than the limit, in game time; the wait above adds none, so the fifteen
        // seconds are not used up by the download.
        run.Wait(16);

        Assert.Equal("b", slot.xyxItem!.icon);
        Assert.DoesNotContain("downloadApp(link-a)", run.Calls);
    }

    [Theory]
    [InlineData("file:///etc/hostname", "not a web address")]
    [InlineData("{0}/broken.png", "is broken")]
    public void A_picture_that_cannot_be_had_is_logged_and_leaves_the_slot_hidden(string address, string complaint)
    {
        using var run = new ChannelRun();
        // The file address has no {0} and passes through Format unchanged; the other gets the
        // server's address.
        PushItem slot = AddSlot(run, Item("a", "image", string.Format(address, server.Address)));

        WaitForNetwork(run, () => run.Lines.Any(line => line.Contains(complaint)));
        // Even when asked to show itself, a slot without a picture must stay at scale zero.
        slot.SetVisible(true);

        Assert.Equal(Vector3.Zero, slot.bindObj.Transform.LocalScale);
        Assert.Empty(Directory.GetFiles(Path.Combine(run.Folder, "ImageCache")));
    }

    [Theory]
    [InlineData("ImageCache", "a file", false)]
    [InlineData("VideoCache", "a file", false)]
    [InlineData("ImageCache", "a file", true)]
    [InlineData("ImageCache", "a link to a folder elsewhere", true)]
    public void What_stands_in_the_place_of_a_cache_folder_is_set_aside_and_a_slot_shows_only_what_it_has(string cache, string stray, bool hasItem)
    {
        using var run = new ChannelRun();
        string path = Path.Combine(run.Folder, cache);
        var elsewhere = Directory.CreateTempSubdirectory("spindle-elsewhere-");
        if (stray == "a file")
            File.WriteAllText(path, "stray");
        else
            Directory.CreateSymbolicLink(path, elsewhere.FullName);
        PushItem slot = hasItem ? AddSlot(run, Item("a", "image")) : AddSlot(run);

        // The cache's folders are made off the frame, and told of at the frame after.
        WaitForNetwork(run, () => (slot.isLoaded || !slot.bindObj.Active) && Directory.Exists(path) && run.Lines.Any(line => line.Contains(cache, StringComparison.Ordinal)));

        Assert.Equal(hasItem, slot.bindObj.Active && slot.bindObj.Transform.LocalScale == Vector3.One);
        // A real folder has no link target, so this tells a folder made afresh from a link left in
        // place.
        Assert.True(Directory.Exists(path) && new FileInfo(path).LinkTarget is null);
        Assert.True(DataFolder.Exists(path + DataFolder.SetAsideSuffix));
        // If the cache had written through the link, its files would have landed here. Delete also
        // needs the folder to be empty, as it does not remove contents.
        Assert.Empty(elsewhere.EnumerateFileSystemInfos());
        elsewhere.Delete();
        Assert.Single(run.Lines, line => line.Contains(cache, StringComparison.Ordinal));
    }

    /// <summary>
    /// The first text breaks off with its elements open; the second is well formed but declares an
    /// entity in a DTD. Both must give null and the same logged complaint.
    /// </summary>
    [Theory]
    [InlineData("<root><adlist>")]
    [InlineData("<!DOCTYPE root [<!ENTITY x 'y'>]><root><adlist><item icon='&x;'/></adlist></root>")]
    public void A_malformed_configuration_or_one_with_a_DTD_is_refused(string config)
    {
        using var run = new TestRun();

        Assert.Null(XyxBase.DealPushData(config));
        run.ExpectError("malformed");
    }

    /// <summary>
    /// The configuration is set before the slot exists, so the slot can't start without it. With no
    /// items the adlist is empty. What gets hidden is the frame, a child of the object that holds
    /// the PushItem.
    /// </summary>
    private static PushItem AddSlot(ChannelRun run, params string[] items)
    {
        run.Channel.PromotionConfig = $"""
            <root>
              <extraparam><adShow>shown</adShow><adClick>clicked</adClick></extraparam>
              <adlist>{string.Concat(items)}</adlist>
            </root>
            """;
        UiRect root = UiRect.Create("Slot"), frame = UiRect.Create("Frame", root);
        return root.Add(new PushItem
        {
            bindObj = frame.Object,
            iconRawImage = UiRect.Create("Picture", frame).Add(new UiImage()),
            mediaPlayer = root.Add(new PromoVideoPlayer()),
        });
    }

    // Downloads take real time, which the stepped clock knows nothing of.
    private static void WaitForNetwork(TestRun run, Func<bool> condition) => Assert.True(System.Threading.SpinWait.SpinUntil(
        () =>
        {
            // A step of zero seconds lets the game take in finished downloads without moving its
            // clock.
            run.Step(seconds: 0);
            return condition();
        },
        TimeSpan.FromSeconds(30)));

    /// <summary>
    /// Values go into the XML unescaped, so they must hold no apostrophe or ampersand. Item("a",
    /// "url") points to a.png on the server and to link-a.
    /// </summary>
    private string Item(string id, string open, string? image = null) =>
        $"<item icon='{id}' image='{image ?? $"{server.Address}/{id}.png"}' linkUrl='link-{id}' open='{open}' param='page'/>";

    /// <summary>Answers every request on a loopback port with a small picture, or with rubbish when that is asked for.</summary>
    private sealed class PictureServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, so Address is of use only once the listener has
        /// started.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public PictureServer()
        {
            listener.Start();
            _ = Task.Run(Serve);
        }

        public string Address => $"http://{listener.LocalEndpoint}";

        public List<string> Requests { get; } = [];

        public void Dispose() => listener.Dispose();

        /// <summary>
        /// Takes one connection at a time until Dispose closes the listener, which makes the
        /// pending accept throw and ends the loop.
        /// </summary>
        private async Task Serve()
        {
            while (true)
            {
                using TcpClient client = await listener.AcceptTcpClientAsync();
                using var reader = new StreamReader(client.GetStream());
                // The second word of the request line is the path: "GET /a.png HTTP/1.1" gives
                // "/a.png".
                string path = (await reader.ReadLineAsync())!.Split(' ')[1];
                while (await reader.ReadLineAsync() is { Length: > 0 })
                {
                }

                // Noted before the answer goes out, so a picture that has loaded is already in the
                // list.
                Requests.Add(path);
                // Three bytes are no PNG; any other path, .mp4 included, gets a 4 by 4 picture.
                byte[] body = path.Contains("broken") ? [1, 2, 3] : new Texture(4, 4).EncodePng();
                byte[] head = System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n");
                client.GetStream().Write([.. head, .. body]);
            }
        }
    }
}
