namespace Brinvale.Bench;

public static class ChatFigures
{
    private const int Fleet = 7;
    private const int LinesPerSecond = 50;
    private const int WarmUpSteps = 300;
    private const int Steps = 1200;

    /// <summary>
    /// A client's steps while lines arrive, fifty a second, with its chat open on the global view and every view
    /// full: the 99th percentile. Three lines in five go to the global view, which is in sight, and one each to the
    /// fleet and the alliance views, which are not.
    /// </summary>
    [Measures("chat.step_ms_p99")]
    public static double[] Step()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var bess = sea.Join("BessTrask");
        TestClient.JoinFleet(Fleet, anne, bess);
        anne.OpenChat();
        var sender = bess.Me.oyuncununid;
        var hub = sea.Server.Scene.Service<GameManager>();
        var said = 0;
        void Say()
        {
            var message = $"<link={sender}>Line {said} of the bench: fair winds and following seas</link>";
            switch (said++ % 5)
            {
                case 3:
                    hub.OyuncularaDonenFiloSohbetVeri(Fleet, message, "BessTrask");
                    break;
                case 4:
                    hub.oyuncularadonenhapishanesohbetveri(message, "BessTrask", Fleet);
                    break;
                default:
                    hub.oyuncularadonensohbetveri(message, "BessTrask", sender);
                    break;
            }
        }

        while (said < ChatWindow.GlobalCap * 5 / 3)
        {
            Say();
        }

        sea.Run(0.25);
        var times = new List<double>();
        for (var step = 0; step < WarmUpSteps + Steps; step++)
        {
            var due = (int)((step + 1) * TestSea.StepSeconds * LinesPerSecond);
            while (said - (ChatWindow.GlobalCap * 5 / 3) < due)
            {
                sea.Server.Scene.Enter();
                Say();
            }

            sea.Server.Scene.Step(TestSea.StepSeconds);
            bess.Scene.Step(TestSea.StepSeconds);
            var time = Measure.Milliseconds(() => anne.Scene.Step(TestSea.StepSeconds));
            if (step >= WarmUpSteps)
            {
                times.Add(time);
            }
        }

        var chat = anne.Hub.Chat;
        var isFull = chat.chatItems.Count == ChatWindow.GlobalCap
            && chat.FilochatItems.Count == UIChat.ChatController.SideViewCap
            && chat.HapishanechatItems.Count == UIChat.ChatController.SideViewCap;
        return isFull ? [times.Percentile(0.99)] : throw new InvalidOperationException("The views were not full.");
    }
}
