using System.Collections;
using Engine.Net;

namespace Game.Stage;

/// <summary>
/// One GET download as a routine: it ends in exactly one callback, the success one or the error one, and
/// never throws to its caller. Disposing of it before the end abandons the request.
/// </summary>
public sealed class DownloadRoutine : IEnumerator, IDisposable
{
    public const float DefaultTimeoutSeconds = 10f;

    private readonly string _url;
    private readonly Behaviour? _owner;
    private readonly float _timeoutSeconds;
    private Action<WebResponse>? _onSuccess;
    private Action<string>? _onError;
    private WebRequest? _request;
    private bool _finished;

    public DownloadRoutine(string url, Action<WebResponse>? onSuccess, Action<string>? onError, float timeoutSeconds = DefaultTimeoutSeconds, Behaviour? owner = null)
    {
        ArgumentNullException.ThrowIfNull(url);
        _url = url;
        _onSuccess = onSuccess;
        _onError = onError;
        _timeoutSeconds = timeoutSeconds;
        _owner = owner;
    }

    public object? Current => _request;

    public bool MoveNext()
    {
        if (_finished)
        {
            return false;
        }
        if (_request is null)
        {
            if (!TrySend())
            {
                return false;
            }
            return true;
        }
        Finish(_request.Response);
        return false;
    }

    private bool TrySend()
    {
        try
        {
            var request = WebRequest.Get(_url).WithTimeout(_timeoutSeconds);
            _request = _owner is null ? request.Send() : request.Send(_owner);
            return true;
        }
        catch (ArgumentException e)
        {
            // A malformed address is a failed download like any other.
            Fail(e.Message);
            return false;
        }
    }

    private void Finish(WebResponse? response)
    {
        if (response is null)
        {
            Fail("the download was abandoned");
            return;
        }
        if (!response.Succeeded)
        {
            Fail(response.Error ?? "the download failed");
            return;
        }
        var onSuccess = _onSuccess;
        End();
        try
        {
            onSuccess?.Invoke(response);
        }
        catch (Exception e)
        {
            _finished = true;
            var onError = _onError;
            _onError = null;
            onError?.Invoke(e.ToString());
            return;
        }
        _onError = null;
    }

    private void Fail(string error)
    {
        var onError = _onError;
        End();
        _onError = null;
        onError?.Invoke(error);
    }

    // The error callback is kept until the success callback has run: a throwing success reports through it.
    private void End()
    {
        _finished = true;
        _onSuccess = null;
    }

    public void Reset() => throw new NotSupportedException("A download cannot be restarted.");

    public void Dispose()
    {
        if (_request is { IsDone: false } request)
        {
            request.Abort();
        }
        _finished = true;
        _onSuccess = null;
        _onError = null;
    }
}
