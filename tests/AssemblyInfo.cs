using Xunit.Sdk;
using Xunit.v3;

[assembly: TestFramework<IsolatedFramework>]
[assembly: Parallelization(Mode = ParallelMode.All)]
