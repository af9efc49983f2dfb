namespace Nutwork.Engine.Raylib { internal static class HostInfo { } }
