using OrmidaPackages.Tech;

namespace Spindle.Economy;

/// <summary>The line of customers. The one in front has ordered this level's item.</summary>
public sealed class ClientManager : Singleton<ClientManager>
{
    private const float OrderDelay = 0.3f;

    /// <summary>Chosen for lines in which neighbours look unlike and stand clear of each other.</summary>
    private const uint SeedSpread = 4199421745;

    /// <summary>A customer whose face is this far behind a nearer one's would show little more than a hat.</summary>
    private const float HiddenShare = 0.7f;

    private static int previousLevel;

    public required Vector3 m_BaseClientPos;
    public required Transform m_FinalDestination;

    /// <summary>At least two.</summary>
    public required int m_ClientSpawnCountAtStart;

    public required float m_ClientGap;
    public required float m_XpositionMax;
    public required ClientCharacterData m_ClientCharacterData;
    public required ColorCharacterData m_ColorCharacterData;
    public required PoolObject m_ClientPool;

    private readonly List<Client> m_Clients = [];
    private PoolManager m_PoolManager = null!;
    private GameManager m_GameManager = null!;
    private bool m_LineSettled;
    private Client? m_Leaving;
    private int m_StillFrames;
    private int m_Hidden, m_OutOfView;

    public Client CurrentClient => m_Clients[0];
    public Client NextClient => m_Clients[1];

    protected override void Wake()
    {
        if (ABTestManager.Instance.CounterTestingVersion)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        base.Wake();
        m_PoolManager = PoolManager.Instance;
        m_GameManager = GameManager.Instance;

        MenusManager.EventOnFade += OnFade;
        GameManager.EventOnMainMenu += OnMainMenu;
        GameManager.EventOnNextLevel += () => CurrentClient.SetReaction(EClientReaction.HAPPY);
        GameManager.EventOnRestartLevel += () => CurrentClient.SetReaction(EClientReaction.SAD);
    }

    protected override void Start()
    {
        m_PoolManager.CreatePool(m_ClientPool.id, m_ClientPool.template, m_ClientPool.count);

        // After a finished level the line begins with the customer just served, as many places back as the level has risen.
        if (!m_GameManager.IsFirstLaunch && !m_GameManager.HasRestarted)
            CreateClient(Math.Min(-1, previousLevel - m_GameManager.Level));

        for (var place = 0; m_Clients.Count < m_ClientSpawnCountAtStart; place++)
            CreateClient(place);

        previousLevel = m_GameManager.Level;
    }

    /// <summary>
    /// Draws only the customers that are in view, once the camera has stood still for a frame and so shows what it will.
    /// Whom a nearer customer hides is settled while the line moves and then kept, as the view sways and heads bob; whom the
    /// view has left is settled when the camera stops. On the way everyone is seen passing.
    /// </summary>
    protected override void AfterUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        if (VirtualCamerasManager.Instance.TimeToArrive > 0)
        {
            (m_StillFrames, m_OutOfView) = (0, 0);
        }
        else if (++m_StillFrames >= 2)
        {
            if (m_StillFrames == 2)
                m_OutOfView = FacesOutOf(camera);

            var walking = m_Clients.Exists(static client => client.IsWalking);
            if (walking || !m_LineSettled)
                m_Hidden = FacesHiddenIn(camera);
            m_LineSettled = !walking;
        }

        for (var k = 0; k < m_Clients.Count; k++)
            m_Clients[k].Visual.SetDrawn(((m_Hidden | m_OutOfView) & (1 << k)) == 0);
    }

    /// <summary>The customers, as bits by place in the line, whose faces the camera doesn't see.</summary>
    private int FacesOutOf(Camera camera)
    {
        var outOfView = 0;
        for (var k = 0; k < m_Clients.Count; k++)
        {
            var face = camera.WorldToScreen(m_Clients[k].Visual.FaceBounds.Center);
            var inView = face.Z > 0 && face.Z < camera.Far && face.X >= 0 && face.Y >= 0 && face.X <= camera.PixelSize.X
                && face.Y <= camera.PixelSize.Y;
            outOfView |= inView ? 0 : 1 << k;
        }

        return outOfView;
    }

    /// <summary>The customers, as bits by place in the line, whose faces are mostly behind the face of a nearer one who is drawn.</summary>
    private int FacesHiddenIn(Camera camera)
    {
        Span<(float Depth, float Left, float Right, int Place)> faces = stackalloc (float, float, float, int)[m_Clients.Count];
        for (var k = 0; k < faces.Length; k++)
        {
            var bounds = m_Clients[k].Visual.FaceBounds;
            var (left, right) = (float.MaxValue, float.MinValue);
            for (var corner = 0; corner < 8; corner++)
            {
                var x = camera.WorldToScreen(bounds.Corner(corner)).X;
                (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
            }

            faces[k] = (camera.WorldToScreen(bounds.Center).Z, left, right, k);
        }

        faces.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        // A hidden face hides nothing. One who walks out of the line is counted so, and still drawn: it passes the others by.
        var leaving = m_Leaving is null ? 0 : 1 << m_Clients.IndexOf(m_Leaving);
        var hidden = leaving;
        for (var k = 1; k < faces.Length; k++)
        {
            for (var nearer = 0; nearer < k; nearer++)
            {
                var covered = MathF.Min(faces[k].Right, faces[nearer].Right) - MathF.Max(faces[k].Left, faces[nearer].Left);
                if ((hidden & (1 << faces[nearer].Place)) == 0 && covered > HiddenShare * (faces[k].Right - faces[k].Left))
                    hidden |= 1 << faces[k].Place;
            }
        }

        return hidden & ~leaving;
    }

    /// <summary>
    /// A generator for one customer alone, so that no other draw in the game is fixed by the level number. The seed is spread
    /// first: neighbouring seeds would give look-alikes, and opposite ones twins.
    /// </summary>
    private static Random LooksOf(int seed) => new((int)(unchecked((uint)(seed + 2) * SeedSpread) >> 1));

    private void CreateClient(int place)
    {
        var looks = LooksOf((place + m_GameManager.Level) % m_GameManager.shapes.Length - 1);
        var x = Maths.Lerp(-m_XpositionMax, m_XpositionMax, looks.NextSingle());
        var position = m_Clients is [.., var last]
            ? new Vector3(x, m_BaseClientPos.Y, last.Transform.Position.Z + m_ClientGap)
            : m_BaseClientPos;

        var colors = m_ColorCharacterData.colorsData.ConvertAll(data => new ColorClientData(data.materialIndex, Draw(data.colors)));
        var character = Draw(m_ClientCharacterData.m_Characters);

        var client = m_PoolManager.GetInstance(m_ClientPool.id)!.Require<Client>();
        client.Init(position, character, OrderFormController.Instance.figureSprites[m_GameManager.CurrentIndex], colors, looks);
        m_Clients.Add(client);

        T Draw<T>(List<T> choices) => choices[looks.Next(choices.Count)];
    }

    private void OnMainMenu(bool followsFinishedLevel)
    {
        if (!followsFinishedLevel)
            Tween.After(OrderDelay, () => m_Clients.FirstOrDefault()?.ShowOrder(), this);
    }

    private void OnFade(bool isBlack)
    {
        if (!isBlack)
            MoveClients();
    }

    private void MoveClients()
    {
        var places = m_Clients.ConvertAll(client => client.Transform.Position);
        var served = m_Leaving = CurrentClient;
        served.Move(m_FinalDestination.Position, () =>
        {
            m_PoolManager.FreeInstance(m_ClientPool.id, served.Object);
            m_Clients.Remove(served);
            m_Leaving = null;
        });

        NextClient.Move(new Vector3(m_BaseClientPos.X, places[1].Y, places[0].Z));
        NextClient.ShowOrder();

        for (var k = 2; k < m_Clients.Count; k++)
            m_Clients[k].Move(places[k].WithZ(places[k - 1].Z));
    }
}
