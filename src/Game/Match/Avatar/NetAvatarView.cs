namespace Kelmoria.Game;

/// <summary>Carries a tank's position and velocity from its owner to the other clients, and glides their copies after it.</summary>
public sealed class NetAvatarView : Component, IStreamed
{
    public NetView? _netView;

    /// <summary>How far the body was from where it should be at the last update.</summary>
    public float _distance;

    public Rigidbody? _body;

    /// <summary>Where the body is headed on a copy.</summary>
    public Vector3 _networkPosition;

    /// <summary>The last velocity: received on a copy, the body's own on the owner.</summary>
    public Vector3 _networkvelocity;

    public bool _synchronizeVelocity = true;
    public bool _teleportEnabled;
    public float _teleportIfDistanceGreaterThan = 3f;

    public void WriteStream(ValueWriter stream)
    {
        if (_body is null) return;
        stream.Write(_body.Position);
        if (_synchronizeVelocity) stream.Write(_body.Velocity);
    }

    public void ReadStream(ValueReader stream, MessageInfo info)
    {
        _networkPosition = stream.ReadVector();
        if (_body is null) return;
        if (_teleportEnabled && Vector3.Distance(_body.Position, _networkPosition) > _teleportIfDistanceGreaterThan)
            _body.Position = _networkPosition;
        if (!_synchronizeVelocity) return;

        var lag = (float)Math.Abs(Net.Time - info.SentAt);
        _networkvelocity = _body.Velocity = stream.ReadVector();
        _networkPosition += _networkvelocity * lag;
        _distance = Vector3.Distance(_body.Position, _networkPosition);
    }

    protected override void OnCreate()
    {
        _body ??= Entity.Find<Rigidbody>();
        _netView ??= Entity.Find<NetView>();
        _networkPosition = Vector3.Zero;
    }

    protected override void OnStep()
    {
        if (_body is null) return;
        if (_netView is { IsMine: true })
        {
            _networkvelocity = _body.Velocity;
            return;
        }
        _body.Position = Maths.MoveTowards(_body.Position, _networkPosition, _distance / Net.Settings.StreamRate);
    }
}
