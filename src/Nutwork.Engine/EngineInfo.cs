namespace Nutwork.Engine { internal static class EngineInfo { } }
