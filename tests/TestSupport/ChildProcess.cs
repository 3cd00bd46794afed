using System.Diagnostics;

namespace TestSupport;

/// <summary>
/// A program built beside the tests (its .dll in the test's output folder), run as a separate process
/// through the same dotnet host, with its output read line by line.
/// </summary>
public sealed class ChildProcess : IDisposable
{
    // Not a timing: a safety net so that a hung child fails the test instead of hanging the run.
    private static readonly TimeSpan _hangLimit = TimeSpan.FromMinutes(2);
    private readonly Process _process;
    private readonly Task<string> _errors;

    private ChildProcess(Process process)
    {
        _process = process;
        _errors = process.StandardError.ReadToEndAsync();
    }

    public static ChildProcess Start(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        ArgumentNullException.ThrowIfNull(args);
        var info = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, program + ".dll"));
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            info.Environment[name] = value;
        }
        return new ChildProcess(Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start."));
    }

    /// <summary>The processor time the child has used so far, on all its threads.</summary>
    public TimeSpan ProcessorTime
    {
        get
        {
            _process.Refresh();
            return _process.TotalProcessorTime;
        }
    }

    /// <summary>The next line the child wrote to its output; null once it closed it.</summary>
    public string? ReadLine() => _process.StandardOutput.ReadLine();

    /// <summary>Ends the child at once, with no chance to clean up (SIGKILL on Unix).</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    /// <summary>Waits for the child to end by itself; its exit code, output and error output.</summary>
    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        var output = _process.StandardOutput.ReadToEndAsync();
        if (!_process.WaitForExit(_hangLimit))
        {
            _process.Kill();
            throw new Xunit.Sdk.XunitException($"The child process did not end within {_hangLimit}.");
        }
        return (_process.ExitCode, output.Result, _errors.Result);
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }
        _process.Dispose();
    }
}
