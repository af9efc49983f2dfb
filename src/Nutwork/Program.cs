Console.WriteLine("Nutwork");
