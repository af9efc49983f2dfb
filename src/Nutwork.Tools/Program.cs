Console.WriteLine("Level authoring commands: none yet.");
