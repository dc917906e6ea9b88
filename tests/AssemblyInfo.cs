// The app keeps process-wide state, so its tests take turns.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

// What the app prints while a test runs belongs to that test, and is shown only if it fails.
[assembly: CaptureConsole]
